/*
 * Plays reward flights on request. QelStep2_AllDone subscribes to the effect event and loads the
 * icon template, which also sets up the pool. PlayEffect converts the two ends to this layer's
 * coordinates, takes one pooled icon per count and hands each to Fly, which animates it and
 * returns it to the pool at the end.
 */
namespace Anvilmarch.Game;

/// <summary>The layer over all panels in which reward icons scatter and then fly to their counter.</summary>
public sealed class EffectView : StillPanel
{
    private const string IconPool = "EffectItem_Icon";
    private const int PooledIcons = 50;
    private const float TravelSeconds = 0.5f;
    private const float FadeSeconds = 1;

    /// <summary>One sprite for each <see cref="EffectItemEnum"/>, in its order.</summary>
    public Sprite[] iconList = [];

    private Template? EffectItem;

    public void PlayEffect(XXItemGetEffectData data)
    {
        // The template and the pool are set up in the same callback, so until then a request is
        // dropped, not queued.
        if (EffectItem is null)
            return;

        var end = ToLayer(data.endPos);
        var start = data.useEffectViewLocalPosition ? data.startPos : ToLayer(data.startPos);
        for (var i = 0; i < data.effectCount; i++)
            Fly(TakeIcon(data, start), data, end);
    }

    protected override void QelStep2_AllDone(IQelUIData? data)
    {
        AddListener<XXItemGetEffectData>(Q_GameItemEffect, PlayEffect);
        QelResManager.Ins.LoadUIPrefabOrigin(IconPool, template =>
        {
            EffectItem = template;
            QelEngineObjectPools.Ins.InitSceneObjectPool(IconPool, PooledIcons, () => template.Instantiate());
        });
    }

    private Vector3 ToLayer(Vector3 uiPosition) => QTools.XX_Screen2UIPos(Object.Rect!, QTools.XX_UIPos2ScreenPos(uiPosition));

    /// <summary>
    /// A pooled icon still carries the state of its last flight, such as zero alpha after a fade,
    /// so everything a flight changes is set again here.
    /// </summary>
    private UiImage TakeIcon(XXItemGetEffectData data, Vector3 start)
    {
        var icon = QelEngineObjectPools.Ins.PopSceneObject(IconPool)!;
        icon.SetParent(Object, keepWorld: false);
        icon.LocalRotation = Quaternion.Identity;
        icon.LocalPosition = start;
        icon.LocalScale = new Vector3(data.scale, data.scale, 0);

        // The spin component stays on a pooled icon once added, so it is switched off for flights
        // that do not rotate.
        var spin = icon.Get<QelCmpAutoRotation>() ?? (data.needRotation ? icon.Add<QelCmpAutoRotation>() : null);
        spin?.Enabled = data.needRotation;

        var image = icon.Require<UiImage>();
        image.Sprite = iconList[(int)data.type];
        image.SetNativeSize();
        image.Color = Rgba.White;
        return image;
    }

    private void Fly(UiImage image, XXItemGetEffectData data, Vector3 end)
    {
        var icon = image.Object;
        var isSingle = data.effectCount == 1;
        var scattered = icon.LocalPosition + (isSingle ? Vector3.Zero : RandomScatter());
        var endScale = data.scale - 0.1f;
        // The three joined tweens start together. The move takes 0.5 seconds and the fade 1, so a
        // fading icon reaches its counter half faded. A burst icon takes 0.3 + 0.1 to 0.2 + 1,
        // about 1.4 to 1.5 seconds, before it is pooled again.
        GetSequence()
            .Append(icon.MoveLocalTo(scattered, isSingle ? 0.2f : 0.3f, snap: true))
            .AppendInterval(Chance.Range(0.1f, 0.2f))
            .Append(icon.MoveLocalTo(end, TravelSeconds, snap: true))
            .Join(icon.ScaleTo(endScale, seconds: endScale))
            .Join(image.FadeTo(data.needDisappear ? 0 : 1, FadeSeconds))
            .OnComplete(() => QelEngineObjectPools.Ins.PushSceneObject(IconPool, icon));
    }

    /// <summary>
    /// Picks a point in a ring 70 to 100 units from the start, in any direction, so no icon of a
    /// burst stays at the centre.
    /// </summary>
    private static Vector3 RandomScatter()
    {
        var (sin, cos) = MathF.SinCos(Chance.Range(0, MathF.Tau));
        return new Vector3(cos, sin, 0) * Chance.Range(70, 100);
    }
}
