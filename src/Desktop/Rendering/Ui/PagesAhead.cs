using System.Runtime.ExceptionServices;

namespace Anvilmarch.Desktop;

/// <summary>
/// The pages not on the card yet. Each is decoded in the background ahead of its first drawing, in page order, and waits
/// so; one wanted before its turn is decoded there and then. A page that cannot be decoded does not hold up the rest: its
/// failure is kept for the one who takes it.
/// </summary>
/// <typeparam name="T">A decoded page, which the taker disposes.</typeparam>
public sealed class PagesAhead<T> : IDisposable where T : class, IDisposable
{
    private readonly Func<int, T> decode;
    private readonly Dictionary<int, Pending> pending;
    private readonly CancellationTokenSource stop = new();
    private readonly Task working;

    public PagesAhead(IEnumerable<int> numbers, Func<int, T> decode)
    {
        this.decode = decode;
        pending = numbers.Order().ToDictionary(number => number, number => new Pending(() => decode(number)));
        var order = pending.Values.ToArray();
        working = Task.Run(() => DecodeAhead(order, stop.Token));
    }

    public bool IsWaiting(int number) => pending.ContainsKey(number);

    /// <summary>The page, decoded ahead, or now if it was not.</summary>
    /// <exception cref="InvalidDataException">The page is not waiting, or cannot be decoded; then it goes on waiting.</exception>
    public T Take(int number)
    {
        var page = Claim(number);
        try
        {
            return page.Image.Value;
        }
        catch
        {
            pending[number] = page;
            throw;
        }
    }

    /// <summary>The pages into the first places of <paramref name="into"/>; those not decoded ahead are decoded side by side.</summary>
    /// <exception cref="InvalidDataException">
    /// A page is not waiting, or cannot be decoded; then none is taken, and every one of them goes on waiting.
    /// </exception>
    public void Take(IReadOnlyList<int> numbers, T?[] into)
    {
        var claimed = new List<(int Number, Pending Page)>(numbers.Count);
        try
        {
            foreach (var number in numbers)
                claimed.Add((number, Claim(number)));
            Parallel.For(0, claimed.Count, index => into[index] = claimed[index].Page.Image.Value);
        }
        catch (Exception failure)
        {
            // Those decoded are still the waiting pages' own, freed with them.
            foreach (var (number, page) in claimed)
                pending[number] = page;
            Array.Clear(into, 0, claimed.Count);
            if (failure is AggregateException { InnerExceptions: [var first, ..] })
                ExceptionDispatchInfo.Throw(first);
            throw;
        }
    }

    /// <summary>A page given back waits again, to be decoded when it is next wanted.</summary>
    public void GiveBack(int number)
    {
        var page = new Pending(() => decode(number)) { IsTaken = true };
        if (!pending.TryAdd(number, page))
            throw new InvalidOperationException($"The sprite page {number} is waiting already.");
    }

    public void Dispose()
    {
        stop.Cancel();
        var unused = pending.Values.ToArray();
        pending.Clear();
        working.ContinueWith(_ =>
        {
            foreach (var page in unused.Where(page => page.Image.IsValueCreated))
                page.Image.Value.Dispose();
            stop.Dispose();
        }, TaskScheduler.Default);
    }

    private Pending Claim(int number)
    {
        if (!pending.Remove(number, out var page))
            throw new InvalidDataException($"The atlas has no sprite page {number} waiting.");
        lock (page)
            page.IsTaken = true;
        return page;
    }

    private static void DecodeAhead(Pending[] order, CancellationToken token)
    {
        foreach (var page in order)
        {
            if (token.IsCancellationRequested)
                return;
            lock (page)
            {
                if (page.IsTaken)
                    continue;
            }
            try
            {
                _ = page.Image.Value;
            }
            catch (Exception)
            {
                // Kept by the page, and thrown to whoever takes it.
            }
        }
    }

    /// <param name="IsTaken">Taken, or given back: not to be decoded ahead.</param>
    private sealed class Pending(Func<T> decode)
    {
        public Lazy<T> Image { get; } = new(decode);

        public bool IsTaken { get; set; }
    }
}
