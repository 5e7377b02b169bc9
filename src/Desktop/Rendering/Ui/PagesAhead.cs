namespace Anvilmarch.Desktop;

/// <summary>
/// The pages not on the card yet. Up to a given number of them are decoded in the background ahead of their first
/// drawing, in page order, and wait so; the others are decoded when wanted.
/// </summary>
/// <typeparam name="T">A decoded page, which the taker disposes.</typeparam>
public sealed class PagesAhead<T> : IDisposable where T : class, IDisposable
{
    private readonly Func<int, T> decode;
    private readonly Dictionary<int, Pending> pending;
    private readonly SemaphoreSlim room;
    private readonly CancellationTokenSource stop = new();
    private readonly Task working;

    /// <param name="ahead">The most pages that wait decoded at once.</param>
    public PagesAhead(IEnumerable<int> numbers, int ahead, Func<int, T> decode)
    {
        this.decode = decode;
        pending = numbers.Order().ToDictionary(number => number, number => new Pending(() => decode(number)));
        room = new SemaphoreSlim(ahead);
        var order = pending.Values.ToArray();
        working = Task.Run(() => DecodeAhead(order, stop.Token));
    }

    public bool IsWaiting(int number) => pending.ContainsKey(number);

    /// <summary>The page, decoded ahead, or now if it was not.</summary>
    /// <exception cref="InvalidDataException">The page is not waiting, or cannot be decoded.</exception>
    public T Take(int number)
    {
        var page = Claim(number);
        try
        {
            return page.Image.Value;
        }
        finally
        {
            Free(page);
        }
    }

    /// <summary>The pages into the first places of <paramref name="into"/>; those not decoded ahead are decoded side by side.</summary>
    /// <exception cref="InvalidDataException">A page is not waiting, or cannot be decoded.</exception>
    public void Take(IReadOnlyList<int> numbers, T?[] into)
    {
        var claimed = numbers.Select(Claim).ToArray();
        try
        {
            Parallel.For(0, claimed.Length, index => into[index] = claimed[index].Image.Value);
        }
        finally
        {
            foreach (var page in claimed)
                Free(page);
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
            room.Dispose();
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

    private void Free(Pending page)
    {
        lock (page)
        {
            if (page.HoldsRoom)
                room.Release();
        }
    }

    private async Task DecodeAhead(Pending[] order, CancellationToken token)
    {
        foreach (var page in order)
        {
            await room.WaitAsync(token);
            lock (page)
            {
                if (page.IsTaken)
                {
                    room.Release();
                    continue;
                }
                page.HoldsRoom = true;
            }
            _ = page.Image.Value;
        }
    }

    /// <param name="IsTaken">Taken, or given back: not to be decoded ahead.</param>
    /// <param name="HoldsRoom">Decoded ahead, in a room of its own until taken.</param>
    private sealed class Pending(Func<T> decode)
    {
        public Lazy<T> Image { get; } = new(decode);

        public bool IsTaken { get; set; }

        public bool HoldsRoom { get; set; }
    }
}
