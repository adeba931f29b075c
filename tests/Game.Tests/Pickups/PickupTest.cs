using Lawnguard.Tests.Factories;

namespace Lawnguard.Tests.Pickups;

/// <summary>
/// A board in play whose own loop stands still, a HUD with its sun counter at the top left and a money bank, and a
/// plain template for every sun and coin kind. The real frame loop is stepped.
/// </summary>
public abstract class PickupTest : FactoryTest
{
    protected const float Frame = 0.02f;

    protected static readonly Vector3 CounterAt = new(-8, 4.5f, 0);

    protected readonly InGameUI hud;
    protected readonly Money bank;

    protected PickupTest()
    {
        foreach (var kind in new[] { 0, 1, 2, 13, 53, 54, 34, 35, 36, 38, 39 })
        {
            GameAPP.itemPrefab[kind] = new ObjectTemplate("Item" + kind, () => Item("Item" + kind));
        }
        GameAPP.theGameStatus = GameStatus.InGame;
        board.enabled = false;
        Board.Instance = board;

        var ui = new GameObject("InGameUI");
        hud = ui.AddComponent<InGameUI>();
        var sunPos = new GameObject("sunPos");
        sunPos.transform.SetParent(ui.transform, false);
        sunPos.transform.position = CounterAt;
        hud.sunPos = sunPos.transform;

        var bankObject = new GameObject("MoneyBank");
        bankObject.transform.SetParent(ui.transform, false);
        bank = bankObject.AddComponent<Money>();
        var moneyPos = new GameObject("moneyPos");
        moneyPos.transform.SetParent(bankObject.transform, false);
        moneyPos.transform.position = new Vector3(-7, -4.5f, 0);
        bank.moneyPos = moneyPos.transform;
        hud.MoneyBank = bankObject;
    }

    static GameObject Item(string name)
    {
        var go = new GameObject(name);
        var sprite = new GameObject("Sprite");
        sprite.transform.SetParent(go.transform, false);
        sprite.AddComponent<SpriteRenderer>();
        return go;
    }

    protected CreateItem Items => board.GetComponent<CreateItem>()!;

    /// <summary>Steps frames until the condition holds or the time runs out; the seconds it took.</summary>
    protected float StepUntil(Func<bool> done, float seconds)
    {
        float t = 0;
        while (!done() && t < seconds)
        {
            host.Step();
            t += Frame;
        }
        return t;
    }

    protected void Step(float seconds)
    {
        for (float t = 0; t < seconds - 1e-4f; t += Frame)
        {
            host.Step();
        }
    }
}
