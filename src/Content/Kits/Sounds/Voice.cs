namespace Anvilmarch.Content;

/// <summary>One sounding thing: its sample at a time since its start. It is asked once for each sample, in order.</summary>
public delegate float Voice(float time);
