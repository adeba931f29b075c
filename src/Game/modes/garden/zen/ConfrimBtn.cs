namespace Lawnguard;

/// <summary>
/// The confirming button of the zen garden's sale and purchase dialogs: a sale removes the plant and pays coins by
/// its stage; a purchase charges 10000 of the player's money and puts the store plant on the wheelbarrow.
/// </summary>
public class ConfrimBtn : UIBtn
{
    public const int Price = 10000;
    public const string TooPoor = "余额不足，购买需要：10000";

    public GardenPlant? plant;
    public GardenTool? gardenTool;
    public bool yes;
    public bool buy;

    /// <summary>Hands the plant and tool to every button of an opened dialog.</summary>
    public static void Hand(BaseMenu dialog, GardenPlant plant, GardenTool tool)
    {
        foreach (var button in dialog.GetComponentsInChildren<ConfrimBtn>(true))
        {
            button.plant = plant;
            button.gardenTool = tool;
        }
    }

    public override void Click()
    {
        base.Click();
        if (yes && plant.Exists())
        {
            if (buy)
            {
                Buy();
            }
            else
            {
                Sell();
            }
        }
        GameAPP.UIManager?.Pop();
    }

    void Buy()
    {
        if (GameAPP.theMoneyCount < Price)
        {
            LawnBoards.LevelOnShow.Texts.ShowText(TooPoor, 3f, false);
            return;
        }
        GameAPP.theMoneyCount -= Price;
        if (gardenTool != null && gardenTool.gardenManager.Exists())
        {
            // The bought plant is a store plant: it reaches a page only when it is put down.
            gardenTool.LoadWheelBarrow(plant!);
        }
        SaveInfo.Instance?.SavePlayerData();
    }

    void Sell()
    {
        var screen = GardenUI.Instance;
        var at = plant!.AxisPoint + new Vector3(0, 1, 0);
        var (coin, count) = plant.data.growStage switch
        {
            0 => (ItemType.GoldCoin, 1),
            1 => (ItemType.GoldCoin, 5),
            2 => (ItemType.DiamondCoin, 3),
            _ => (ItemType.GoldCoin, 0),
        };
        plant.Die();
        if (screen != null)
        {
            GardenData.SaveGardenData(screen);
        }
        for (int i = 0; i < count; i++)
        {
            CreateItem.SetMoney(at.X, at.Y, coin, screen?.gardenObject?.transform, 0.6f);
        }
    }
}
