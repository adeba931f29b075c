namespace Lawnguard.Tests.Lawn;

/// <summary>
/// The plain factories' board in play with its own loop standing still, a HUD with its sun counter at the top left
/// and a money bank, and a plain template (with a drawn "Sprite") for every sun and coin kind.
/// </summary>
static class PickupLawn
{
    public static readonly Vector3 CounterAt = new(-8, 4.5f, 0);

    public static GameWorld World()
    {
        var world = GameWorld.PlainFactories();
        foreach (var kind in new[] { 0, 1, 2, 13, 53, 54, 34, 35, 36, 38, 39 })
        {
            world.PlainItem(kind, "Item" + kind, "Sprite");
        }
        world.Play();
        var board = world.Board;
        board.enabled = false;
        Board.Instance = board;

        var ui = new GameObject("InGameUI");
        var hud = ui.AddComponent<InGameUI>();
        var sunPos = new GameObject("sunPos");
        sunPos.transform.SetParent(ui.transform, false);
        sunPos.transform.position = CounterAt;
        hud.sunPos = sunPos.transform;

        var bankObject = new GameObject("MoneyBank");
        bankObject.transform.SetParent(ui.transform, false);
        var bank = bankObject.AddComponent<Money>();
        var moneyPos = new GameObject("moneyPos");
        moneyPos.transform.SetParent(bankObject.transform, false);
        moneyPos.transform.position = new Vector3(-7, -4.5f, 0);
        bank.moneyPos = moneyPos.transform;
        hud.MoneyBank = bankObject;
        return world;
    }
}
