namespace Anvilmarch.Dev;

// Buying facility levels on the room panels, cheapest first, so that the factory grows evenly.
public sealed partial class CampaignBot
{
    /// <summary>On a room's panel the bot also buys levels that cost up to this many times the cheapest one anywhere.</summary>
    private const double DearerBy = 2;

    /// <summary>A run of at least this many levels of one facility is bought by holding its button.</summary>
    private const int LevelsWorthHolding = 3;

    private const float CameraSeconds = 0.6f;

    private static readonly string[] Rows = ["item1", "item2"];

    private bool Upgrade()
    {
        var offers = Offers().ToList();
        if (offers.Count == 0)
            return false;
        var cheapest = offers.MinBy(offer => offer.Price);
        if (cheapest.Price > Money)
            return false;

        return OpenRoom(cheapest.Room) && BuyInOpenRoom(cheapest.Room.RoomId, cheapest.Price * DearerBy);
    }

    private bool OpenRoom(TapTarget room)
    {
        QelCameraController.Ins.SetTarget(room.Target, resetFollow: true);
        game.Wait(CameraSeconds);
        if (TapPoints.Of(room.Target) is not { } point)
            return false;
        game.TapAt(point);
        return game.WaitFor(() => game.IsOpen(nameof(FacilityUpgradeView)), 2);
    }

    private bool BuyInOpenRoom(int roomId, double dearest)
    {
        game.Wait(0.4f);
        var bought = false;
        for (var round = 0; round < MostTapsInARow; round++)
        {
            var facilities = RoomDefine.Require(roomId).facilityList;
            var offers = facilities.Index()
                .Select(facility => (facility.Index, Price: Price(roomId, facility.Item) ?? double.MaxValue))
                .Where(offer => offer.Price <= Money && offer.Price <= dearest)
                .ToList();
            if (offers.Count == 0)
                break;

            var best = offers.MinBy(offer => offer.Price).Index;
            var button = $"{Rows[best]}/Qel_Body/btn_9_green";
            var levels = Affordable(roomId, facilities[best], dearest);
            if (levels >= LevelsWorthHolding)
                game.Hold(button, QelCmpLongPressButton.HoldDelay + QelCmpLongPressButton.RepeatInterval * (levels - 1));
            else
                game.Tap(button);
            Done("upgrades");
            bought = true;
        }
        Leave(nameof(FacilityUpgradeView));
        return bought;
    }

    /// <summary>How many levels in a row of one facility the money and the bound pay for.</summary>
    private static int Affordable(int roomId, int facilityId, double dearest)
    {
        var level = Models.Get<FacilityModel>().GetFacilityLevel(roomId, facilityId);
        var rate = Models.Get<PlayerModel>().GetUserDynamicValue();
        var money = Money;
        var levels = 0;
        while (FacilityModel.Row(facilityId, level + levels + 1) is { } next && IsOpen(roomId, next)
            && (next.money * rate).ToDouble() is var price && price <= money && price <= dearest)
        {
            money -= price;
            levels++;
        }
        return levels;
    }

    /// <summary>What the next level of a facility costs; null when it cannot be bought at any price.</summary>
    private static double? Price(int roomId, int facilityId)
    {
        var level = Models.Get<FacilityModel>().GetFacilityLevel(roomId, facilityId);
        return FacilityModel.Row(facilityId, level + 1) is { } next && IsOpen(roomId, next)
            ? (next.money * Models.Get<PlayerModel>().GetUserDynamicValue()).ToDouble()
            : null;
    }

    /// <summary>The chapter and the room's manager let the level be bought, as the panel's button says.</summary>
    private static bool IsOpen(int roomId, FacilityUpgrade next)
    {
        var managerId = RoomDefine.Require(roomId).roomManagers;
        var managerLevel = Models.Get<ManagerModel>().GetManagerData(managerId)?.Lev ?? 0;
        return CurrentChapter >= next.SceneLV && (managerId == 0 || managerLevel >= next.ManagerLV);
    }

    private static IEnumerable<(TapTarget Room, double Price)> Offers() =>
        from room in Rooms()
        from facilityId in RoomDefine.Require(room.RoomId).facilityList
        let price = Price(room.RoomId, facilityId)
        where price is not null
        select (room, price.Value);

    /// <summary>Every room whose building or field a tap would open.</summary>
    private static IEnumerable<TapTarget> Rooms()
    {
        foreach (var room in Scenes.FindAll<TappableRoom>())
        {
            if (room.clickEvent is { } click && Nodes.IsShown(click.Object) && RoomDefine.Get(room.RoomId) is not null)
                yield return new TapTarget(room.RoomId, click.Object);
        }

        var fields = MainManager.Ins.growMgr;
        QelCmp3DClickEvent?[] clicks = [fields.clickEvent_ore, fields.clickEvent_wood, fields.clickEvent_gem];
        foreach (var (index, click) in clicks.Index())
        {
            if (click is not null && Nodes.IsShown(click.Object) && index < fields.roomIds.Count
                && fields.GetGrowListByProduct((ProductType)(index + 1)) is { Count: > 0 })
            {
                yield return new TapTarget(fields.roomIds[index], click.Object);
            }
        }
    }

    private readonly record struct TapTarget(int RoomId, SceneObject Target);
}
