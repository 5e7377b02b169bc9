namespace Anvilmarch.Content;

/// <summary>The colours of a land's ground.</summary>
/// <param name="Bank">The strip beside the water; its cut face is a darker shade.</param>
/// <param name="Blight">The ground of the enemy's camp.</param>
public sealed record LandPalette(
    Paint Ground, Paint Light, Paint Dark, Paint Road, Paint Bank, Paint Shallows, Paint Water, Paint Stone, Paint Blight);
