namespace Anvilmarch.Engine;

/// <summary>Loads and shows one kind of ad. A load answers on a later frame, and a show uses the loaded ad up.</summary>
public interface IAdChannel
{
    event Action<AdInfo>? Loaded;

    event Action<AdInfo>? LoadFailed;

    event Action<AdInfo>? Displayed;

    event Action<AdInfo>? DisplayFailed;

    event Action<AdInfo>? Clicked;

    event Action<AdInfo>? Hidden;

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);
}
