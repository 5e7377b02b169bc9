/*
 * Checks how workers, soldiers and goods move between warehouses, queues and belts. The first
 * three tests use the ore line of the running game and wait for its workers to act. The last two
 * build small rooms of their own from scene objects and register QUpdate with the game timer,
 * since the pieces move only when that is called.
 */
namespace Anvilmarch.Tests;

public sealed class WorkerTests : FactoryGame
{
    [Fact]
    public void A_carrier_who_delivers_from_the_queue_runs_the_tutorials_callback_once()
    {
        var calls = 0;
        // The carrier list starts empty, and the callback needs a carrier to be set on.
        Game.Until(() => Ore.obj_materia_warehouse!.workerList.Count > 0);
        Ore.obj_materia_warehouse!.GetCarryWorlerCarry()!.Require<Worker_Carry>().SetGuideAction(() => calls++);

        Game.Until(() => GoodsOn(Ore.obj_materia_warehouse.target_track) > 0, 60);
        Assert.Equal(1, calls);

        // Further deliveries can happen in these seconds, and the count must stay at 1.
        Game.Wait(20);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Without_a_queue_collectors_put_their_goods_on_the_belt_themselves()
    {
        var belt = Ore.list_obj_track[0];
        Game.Wait(1);
        // The queue is cut from the collectors, not from the belt, so the belt's own queue can
        // still be checked for staying empty.
        Ore.workerList.ForEach(worker => worker.Require<Worker_Collect>().obj_WorkerQueue = null);

        Game.Until(() => GoodsOn(belt) > 2, 40);

        Assert.Empty(belt.obj_WorkerQueue!.soldiers);
    }

    [Fact]
    public void First_landing_soldiers_stop_when_the_racks_queue_is_full()
    {
        var queue = Ore.obj_weapon_warehouse!.obj_queue;
        Game.Wait(2);
        // Leaves one free place: with 10 places, 9 are filled, and the landing may add only one
        // more.
        while (queue.soldiers.Count < queue.pos_list.Count - 1)
            Ore.obj_barracks!.GenerateSoldier(false);

        Ore.obj_barracks!.FristLonding();

        Assert.Equal(queue.pos_list.Count, queue.soldiers.Count);
    }

    [Fact]
    public void A_porter_waits_without_a_warehouse_and_carries_once_given_one()
    {
        var spot = new SceneObject("Spot") { Position = Ore.pos_in.Position + Vector3.UnitZ * 3 };
        var room = new SceneObject("Porters").Add(new Obj_HamalMgr { production = Ore, workerStartPos = spot });
        QelGameTimer.Ins.RegisterCallback(room.QUpdate);
        Game.Wait(2);
        var porter = (Worker_Hamal)room.qel_workers.Single();
        Assert.Equal(QelWorkerState.Hamal_WaitWarehouse, porter.curWorkerStateData?.state);

        // The porter gets its target in the same statement that builds the warehouse, which ends
        // its waiting state.
        var warehouse = porter.targetWarehouse = spot.Add(new Obj_Warehouse
        {
            pType = ProductType.ore,
            curCount = 3,
            goods_startPos = spot,
            goods_in_out_pos = spot,
            goods_out_pos_list = [spot],
            goods_countX = 2,
            goods_countZ = 2,
        });
        // The porter's hands are empty at the start as well, so waiting for the pick-up first
        // keeps the next wait from passing at once.
        Game.Until(() => porter.m_goods.Count == 1);
        Game.Until(() => porter.m_goods.Count == 0);

        Assert.Equal((2, 2), (warehouse.curCount, warehouse.goods_list.Count));
    }

    [Fact]
    public void A_simple_belt_delivers_until_its_first_refusal_and_never_resumes()
    {
        var rack = new SceneObject("Rack").Add(new Obj_WeaponWarehouse { goods_startPos = new SceneObject("Grid") });
        var root = new SceneObject("Belt");
        var belt = root.Add(new Obj_Track
        {
            trackList = [root.Child("0"), root.Child("1", Vector3.UnitX)],
            target_weaponWarehouse = rack
        });
        QelGameTimer.Ins.RegisterCallback(belt.QUpdate);
        Game.Step(2);

        belt.PushGoods([new SceneObject("First"), new SceneObject("Second")]);
        Game.Wait(4);
        // Taking this piece empties the rack, so a belt that resumed would deliver the other one
        // in the next four seconds. It stays on the belt instead.
        Assert.Equal("Second", rack.SoldierGetEnd().Name);
        Game.Wait(4);

        Assert.Equal((false, 0, 1), (belt.working, rack.curCount, belt.GetRemainCount()));
    }
}
