using Brimwick.Main;
using EG;

namespace Brimwick.Testing;

/// <summary>The batteries wander, so a step that needs one first finds out where they are.</summary>
internal static class BatteryMoves
{
    private static readonly string[] Holders = ["Robot1", "Robot2", "TVRemote", "FlashLight", "Car"];

    /// <summary>Sees to it that the item is held with a battery inside.</summary>
    public static void Power(this Player player, string item)
    {
        if (player.Is($"AttachBattery{item} +{item}"))
        {
            return;
        }

        Load(player, item, Holders);
    }

    /// <summary>Sees to it that both of the robot's legs hold a battery.</summary>
    public static void PowerRobot(this Player player)
    {
        Load(player, Holders[0], Holders[2..]);
        Load(player, Holders[1], Holders[2..]);
    }

    private static void Load(Player player, string item, string[] donors)
    {
        if (item == "Car" || player.Is("AttachBatteryCar"))
        {
            player.TakeCar();
        }

        if (player.Is($"!AttachBattery{item} !+Battery"))
        {
            string holder = donors.Select(name => $"AttachBattery{name}").First(player.Is);
            player.Click(Approach<RemoveGimmick>(player, battery => battery.attachFlag.GetID() == holder));
        }

        if (player.Is($"!AttachBattery{item}"))
        {
            var bay = Approach<AttachItemGimmick>(player, place => place.attachFlag.GetID() == $"AttachBattery{item}");
            player.Select("Battery");
            player.Click(bay);
        }
    }

    /// <summary>Opens the close-up or zooms onto the panel that holds a gimmick.</summary>
    private static SceneObject Approach<T>(Player player, Predicate<T> wanted) where T : BaseGimmick
    {
        var target = player.Host.Scene.GetAllBelow<T>().Find(wanted)?.Owner ?? throw new PlayException($"No such {typeof(T).Name}.");
        if (target.GetInParents<ItemDetailUnit>() is { } closeUp)
        {
            player.OpenCloseUp(closeUp.GetUnitID());
        }
        else
        {
            player.Zoom((int)target.GetInParents<PageGimmick>()!.GetPageNum(), target.GetInParents<PanelGimmick>()!.GetOriginName());
        }

        return target;
    }
}
