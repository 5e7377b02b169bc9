/*
 * Turns a bare worker object into a dressed, animated person. Body puts the template together from
 * navigation, movement and this component. On start the component finds the QelWorker on its own
 * object, builds a person to suit its job and id, puts a tool in the right hand and registers
 * clips under the names that the worker classes define. After that, its late update swaps clips
 * while the worker holds goods.
 */
using static Anvilmarch.Content.Palette;

namespace Anvilmarch.Content;

/// <summary>Dresses a worker's body for the job that it was hired for, and keeps a loaded worker's arms under the load.</summary>
public sealed class WorkerOutfit : Component
{
    /// <summary>
    /// Clips reach the tool by this path, so the child made in OnStart must keep the name Tool.
    /// </summary>
    private const string Tool = Person.RightGrip + "/Tool";

    /// <summary>
    /// Skins and Hairs are read with one index, so they must stay equally long. Each repeats an
    /// entry, yet the four pairs differ: id 6 gives 6 % 4 = 2, Skin with Orange hair.
    /// </summary>
    private static readonly Paint[] Skins = [Skin, SkinTan, Skin, SkinDark];
    private static readonly Paint[] Hairs = [WoodDark, Coal, Orange, Coal];
    /// <summary>
    /// A scale of zero makes the tool vanish while the arms hold a load.
    /// </summary>
    private static readonly Clip EmptyHandedWalk = PersonClips.CarryWalk.Scale(Tool, (0, 0));
    private static readonly Clip EmptyHandedStand = PersonClips.CarryIdle.Scale(Tool, (0, 0));

    private QelWorker worker = null!;
    private ClipPlayer player = null!;

    public static SceneObject Body()
    {
        var body = new SceneObject("WorkerBase");
        body.Add(new NavAgent { Speed = 2.8f });
        body.Add<QelMoveAbleObject>();
        body.Add<WorkerOutfit>();
        return body;
    }

    // The job is added after the body is made, and so starts after this.
    protected override void OnStart()
    {
        worker = Object.Require<QelWorker>();
        // A worker that is not a collector gets none here, and so the straw hat and no tool mesh.
        var harvest = (worker as Worker_Collect)?.pType ?? ProductType.none;
        var variety = worker.m_worker_id % Skins.Length;
        var person = Person.Build(Object, LookOf(harvest) with { Skin = Skins[variety], Hair = Hairs[variety] });
        var tool = person.RightHand.Child("Tool");
        if (harvest != ProductType.none)
            tool.Part("Mesh", harvest == ProductType.wood ? Meshes.OfFigure("WorkerAxe", Axe) : Meshes.OfFigure("WorkerPick", Pick));

        player = person.Player
            .Add(Hauler.IdleClip, PersonClips.Idle)
            .Add(Hauler.RunClip, PersonClips.Walk)
            .Add(Worker_Collect.ChopClip, PersonClips.Chop)
            .Add(Worker_Collect.MineClip, PersonClips.Mine)
            .Add(Hauler.CarryClip, EmptyHandedWalk)
            .Add(Hauler.HoldClip, EmptyHandedStand);
    }

    protected override void OnLateUpdate()
    {
        if (worker.m_goods.Count == 0)
            return;

        // The walk is tested first, so a loaded worker whose walk clip is current gets the
        // carrying walk whatever its state. Otherwise the hold is played in just these two states,
        // and missing state data matches neither.
        if (player.CurrentClip == Hauler.RunClip)
            player.Play(Hauler.CarryClip);
        else if (worker.curWorkerStateData?.state is QelWorkerState.Collect_Collecting or QelWorkerState.Hamal_Getting)
            player.Play(Hauler.HoldClip);
    }

    private static PersonLook LookOf(ProductType harvest) => harvest switch
    {
        ProductType.ore => new() { Headgear = Headgear.MinersHelmet, Hat = Yellow, Tunic = Blue, Beard = BeardStyle.Moustache },
        ProductType.wood => new() { Headgear = Headgear.Cap, Hat = Red, Tunic = Red, Trousers = Blue, Beard = BeardStyle.Full },
        ProductType.gem => new() { Headgear = Headgear.MinersHelmet, Hat = White, Tunic = Teal, HairStyle = HairStyle.Braid },
        _ => new() { Headgear = Headgear.StrawHat, Hat = Straw, Trim = Red, Tunic = Orange, Apron = Plaster },
    };

    private static void Pick(MeshBuilder mesh) => mesh
        .Rod(new(0, -0.15f, 0), new(0, 0.72f, 0), 0.045f, Wood, sides: 5)
        .Mirrored(side => side.Rod(new(0, 0.68f, 0), new(0.42f, 0.54f, 0), 0.085f, Steel, 0, sides: 4));

    private static void Axe(MeshBuilder mesh) => mesh
        .Rod(new(0, -0.15f, 0), new(0, 0.74f, 0), 0.045f, WoodDark, sides: 5)
        .Extrude(new(0, 0.6f, 0), [new(-0.1f, -0.07f), new(0.34f, -0.2f), new(0.38f, 0), new(0.34f, 0.2f), new(-0.1f, 0.07f)],
            0.08f, Steel);
}
