namespace Anvilmarch.Engine;

/// <summary>A file on its way. Once it is done it holds either the bytes or an error text.</summary>
public sealed class FileRequest(string path)
{
    public string Path => path;

    public bool IsDone { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string? Error { get; private set; }

    internal void Read()
    {
        try
        {
            Bytes = File.ReadAllBytes(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Error = failure.Message;
        }
        IsDone = true;
    }
}
