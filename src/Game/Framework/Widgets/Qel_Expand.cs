namespace Anvilmarch.Game;

/// <summary>Greying out as a call on the thing itself.</summary>
public static class Qel_Expand
{
    public static UiImage SetGray(this UiImage image, bool gray, Action? cb = null)
    {
        image.Object.SetGray(gray, cb);
        return image;
    }

    public static SceneObject SetGray(this SceneObject obj, bool gray, Action? cb = null)
    {
        Qel_Gray.SetChildGray(obj, gray, cb);
        return obj;
    }
}
