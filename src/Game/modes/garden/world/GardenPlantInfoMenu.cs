/*
 * Shows one big-garden plant or device and carries out the actions its buttons offer. Build makes
 * the window and the buttons, with the action buttons hidden; Open pushes the menu, stores the
 * target in PlantInfoWindow and shows the buttons that suit it. The handlers read the target back
 * from the window, so the menu keeps no copy of its own. Moving or selling settles the records,
 * frees the garden cell, destroys the object and closes the menu. Upgrading goes through a confirm
 * menu and then refreshes the window's text.
 */
using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The info menu of a big-garden plant or device: the window with its text, and for a plant the ways to the zen
/// garden and the warehouse, for a device upgrading and selling.
/// </summary>
public class GardenPlantInfoMenu : BaseMenu
{
    public const string FullGarden = "花园已满", FullWarehouse = "仓库已满", TopLevel = "已满级", UpgradeText = "是否以{0}的价格升级？", Upgraded = "升级成功";

    public PlantInfoWindow? window;
    public GameObject? upgradeButton, sellButton, plantButton, plantButton2;

    /// <summary>Opens the menu on a plant or a device of the open garden.</summary>
    public static GardenPlantInfoMenu? Open(BigGardenPlant? plant, GardenEquipment? equipment)
    {
        if (GameAPP.UIManager?.Push(UIType.PlantInfoMenu, GameAPP.canvasUp, false) is not GardenPlantInfoMenu menu || menu.window == null)
        {
            return null;
        }
        // The window's Start calls InitText, which writes nothing while both fields are null, so
        // the target must be set by then. Pass just one: with both, the text would show the plant
        // while both pairs of buttons lay on top of each other.
        menu.window.plant = plant;
        menu.window.equipment = equipment;
        menu.plantButton?.SetActive(plant != null);
        menu.plantButton2?.SetActive(plant != null);
        menu.upgradeButton?.SetActive(equipment != null);
        menu.sellButton?.SetActive(equipment != null);
        return menu;
    }

    public override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape) && Interactable)
        {
            PopMenu();
        }
    }

    BigGardenPlant? Plant => window?.plant;
    GardenEquipment? Equipment => window?.equipment;

    /// <summary>
    /// Shared end of both plant moves. It leaves plant.data alone, so the caller must settle the
    /// record first.
    /// </summary>
    void RemovePlant(BigGardenPlant plant)
    {
        plant.garden?.plants.Remove((plant.theColumn, plant.theRow));
        Destroy(plant.gameObject);
        PopMenu();
    }

    public void MoveToZenGarden()
    {
        if (Plant is not { } plant)
        {
            return;
        }
        // The big garden's stage is lowered by 1 and held within 0 to 2: stage 1 gives 0, stage 3
        // gives 2, and stage 0 also gives 0. The record's stage comes first, the plant's own
        // serves without a record. Durability and growth value are not carried over.
        var record = new GardenPlantData { thePlantType = plant.thePlantType, growStage = Math.Clamp((plant.data?.stage ?? plant.stage) - 1, 0, 2) };
        // This picks the cell and writes the page file. It must come before the removal: on false
        // the plant and its card stay where they are.
        if (!GardenData.AddNewPlantOutOfGarden(record))
        {
            LawnBoards.LevelOnShow.Texts.ShowText(FullGarden, 3f, false);
            return;
        }
        if (plant.data != null)
        {
            // The plant now lives in a zen garden record; keeping its card too would leave it in
            // both places.
            TreasureData.treasureCards.Remove(plant.data);
        }
        RemovePlant(plant);
    }

    public void MovePlantToWareHouse()
    {
        if (Plant is not { } plant)
        {
            return;
        }
        if (!TreasureData.WareHouseUnfull)
        {
            Services.App.PlaySound(SoundType.Buzzer, 0.5f);
            LawnBoards.LevelOnShow.Texts.ShowText(FullWarehouse, 3f, false);
            return;
        }
        if (plant.data != null)
        {
            // The record stays in its list; only this flag changes.
            plant.data.inGraden = false;
        }
        RemovePlant(plant);
    }

    public void Upgrade()
    {
        if (Equipment is not { } equipment)
        {
            return;
        }
        if (equipment.data.level >= 3)
        {
            Services.App.PlaySound(SoundType.Buzzer, 0.5f);
            LawnBoards.LevelOnShow.Texts.ShowText(TopLevel, 3f, false);
            return;
        }
        // The price grows with the level reached: 2 × base from level 1 to 2, 3 × base from 2 to
        // 3. It is fixed when the dialog opens, so the amount shown is the amount charged.
        int price = (equipment.data.level + 1) * TreasureData.GetEquipmentCostAndName(equipment.data.theEquipmentType).cost;
        if (GameAPP.UIManager?.Push(UIType.TreasureConfirmMenu, GameAPP.canvasUp, false) is TreasureConfirmMenu confirm)
        {
            confirm.confirmType = TreasureConfirmMenu.ConfirmType.Custom;
            confirm.customText = string.Format(CultureInfo.InvariantCulture, UpgradeText, price);
            confirm.customAction = () =>
            {
                // Money is compared when the player confirms, not when the dialog opens; too
                // little leaves money and level untouched.
                if (TreasureData.treasureMoney < price)
                {
                    return;
                }
                TreasureData.treasureMoney -= price;
                // The device reads its level from this same record in TimeUp, so its next turn
                // already serves the larger square.
                equipment.data.level++;
                window?.InitText();
                LawnBoards.LevelOnShow.Texts.ShowText(Upgraded, 2f, false);
                Services.App.PlaySound(SoundType.MoneyFalls, 0.5f);
            };
        }
    }

    /// <summary>What a device sells for: its base price × 1, 3 or 6 by level.</summary>
    public static int SalePrice(EquipmentData data) =>
        TreasureData.GetEquipmentCostAndName(data.theEquipmentType).cost * data.level switch
        {
            2 => 3,
            3 => 6,
            _ => 1,
        };

    public void Sell()
    {
        if (Equipment is not { } equipment)
        {
            return;
        }
        // The sale factors match the base prices paid so far: 1 for buying, 1 + 2 = 3 at level 2,
        // 1 + 2 + 3 = 6 at level 3.
        TreasureData.treasureMoney += SalePrice(equipment.data);
        TreasureData.equipmentData.Remove(equipment.data);
        // SetEquipment refuses a cell whose key is still in this map, so the entry has to go along
        // with the device.
        equipment.garden?.equipments.Remove((equipment.data.theColumn, equipment.data.theRow));
        Destroy(equipment.gameObject);
        PopMenu();
    }

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<GardenPlantInfoMenu>("PlantInfoMenu");
        MenuPages.Shade(root, 0.45f);
        var window = BaseWindow.Make<PlantInfoWindow>("Window", root, new Vector2(520, 640), new Vector2(-140, 0));
        menu.window = window;
        var buttons = UIFactory.CreateRect("Buttons", root, new Vector2(260, 640));
        buttons.anchoredPosition = new Vector2(280, 0);
        menu.plantButton = AbyssPages.Button("MoveToZenGarden", buttons, "移到禅境花园", new Vector2(260, 80), new Vector2(0, 160), menu.MoveToZenGarden).gameObject;
        menu.plantButton2 = AbyssPages.Button("MoveToWareHouse", buttons, "移回仓库", new Vector2(260, 80), new Vector2(0, 60), menu.MovePlantToWareHouse).gameObject;
        // Upgrade and Sell take the same places as the two plant buttons, which works because Open
        // shows a pair only for its own kind of target.
        menu.upgradeButton = AbyssPages.Button("Upgrade", buttons, "升级", new Vector2(260, 80), new Vector2(0, 160), menu.Upgrade).gameObject;
        menu.sellButton = AbyssPages.Button("Sell", buttons, "出售", new Vector2(260, 80), new Vector2(0, 60), menu.Sell).gameObject;
        AbyssPages.Button("Close", buttons, "关闭", new Vector2(260, 80), new Vector2(0, -200), menu.PopMenu);
        foreach (var b in new[] { menu.plantButton, menu.plantButton2, menu.upgradeButton, menu.sellButton })
        {
            b.SetActive(false);
        }
        return root.gameObject;
    }
}

/// <summary>The window of the info menu: the name and figures of a big-garden plant or device, and its picture.</summary>
public class PlantInfoWindow : BaseWindow
{
    public BigGardenPlant? plant;
    public GardenEquipment? equipment;

    public override void Start()
    {
        base.Start();
        InitText();
    }

    /// <summary>
    /// Rebuilds the whole text from the current target, so it can be called again after a change,
    /// as Upgrade does.
    /// </summary>
    public void InitText()
    {
        var c = CultureInfo.InvariantCulture;
        if (plant != null)
        {
            var data = plant.data;
            if (title != null)
            {
                title.text = Lawnf.GetName(plant.thePlantType);
            }
            // Without a record, durability reads 0/0, while stage and growth come from the plant
            // itself.
            SetDescription(Lawnf.GetName(plant.thePlantType)
                + string.Format(c, "\n耐久：{0}/{1}", data?.durability ?? 0, data?.maxDurability ?? 0)
                + string.Format(c, "\n参考价值：{0}", TreasureData.GetPlantCost(plant.thePlantType))
                + string.Format(c, "\n植物品质：{0}", TreasureData.GetCardLevel(plant.thePlantType))
                + string.Format(c, "\n生长阶段：{0}", data?.stage ?? plant.stage)
                + string.Format(c, "\n成长值：{0}", data?.cultivateLevel ?? plant.cultivateLevel));
        }
        else if (equipment != null)
        {
            var (_, name) = TreasureData.GetEquipmentCostAndName(equipment.data.theEquipmentType);
            // Same square as GardenEquipment.TimeUp serves: level 1 gives 3x3, level 3 gives 7x7.
            int side = 2 * equipment.data.level + 1;
            if (title != null)
            {
                title.text = name;
            }
            // The interval is fixed text that agrees with the default GardenEquipment.period of 3;
            // changing the period means changing this too.
            SetDescription(name + string.Format(c, "\n等级：{0}", equipment.data.level) + string.Format(c, "\n生效范围：\n{0}x{1}", side, side) + "\n生效间隔：\n3秒");
        }
    }

    public override void OnAnimOver()
    {
        base.OnAnimOver();
        if (plant != null)
        {
            SetPlant(plant.thePlantType);
        }
        else if (equipment != null && axis != null && GardenEquipment.SetEquipmentPreviewWithShadow(equipment.data.theEquipmentType) is { } copy)
        {
            copy.transform.SetParent(transform, false);
            copy.transform.position = axis.transform.position;
            copy.transform.localScale = new Vector3(60, 60, 1);
            foreach (var sprite in CreatePlant.GetSprites(copy))
            {
                // The copy is made of world sprites, so they are moved to the sorting layer named
                // "UI".
                sprite.sortingLayerName = "UI";
            }
            show = copy;
        }
    }
}
