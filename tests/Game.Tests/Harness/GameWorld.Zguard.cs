namespace Lawnguard.Tests.Harness;

using Plant = Lawnguard.Plant;

// Planting as a player does: a free card dropped on the lawn, taken and played on a cell; and the kind tables
// with their templates, without a board.
public partial class GameWorld
{
    /// <summary>
    /// A fresh scene with the stat tables, the game's own art and every kind's template, and the kinds' classes
    /// registered: what a check over every kind reads.
    /// </summary>
    public static ResourcesManager KindTemplates()
    {
        Scene.Reset();
        Resources.Clear();
        Resources.RegisterEmbeddedText(typeof(PlantDataManager).Assembly);
        PlantDataManager.Init();
        ZombieDataManager.Clear();
        ZombieDataManager.LoadData();
        ArtRegistry.Install();
        ResourcesManager resources;
        using (new LogCapture())
        {
            resources = new ResourcesManager();
        }
        KindDeclarations.RegisterAll();
        return resources;
    }

    /// <summary>
    /// A free card of the kind dropped at the left of the lawn, clicked and played on the cell; the plant it made.
    /// The level's held-item templates must be in place (see <see cref="HeldItemTemplates"/>).
    /// </summary>
    public Plant PlantByCard(PlantType kind, int column, int row)
    {
        GameAPP.itemPrefab[CreateItem.DroppedCardKind] ??= HeldItemTemplates.Resolve(HeldItemTemplates.DroppedCardPath);
        float x = Mouse.GetBoxXFromColumn(1);
        var card = Lawnf.SetDroppedCard(Board.Instance, new Vector2(x, Mouse.GetLandY(x, 0) + 0.5f), kind, 0)!;
        Run(1f);
        ClickAt(card.transform.position);
        Assert.Equal(kind, Mouse.Instance!.thePlantTypeOnMouse);
        ClickCell(column, row);
        Step();
        var plant = Lawnf.Get1x1Plants(column, row).Find(p => p.thePlantType == kind);
        Assert.True(plant != null, $"the {kind} card planted nothing on ({column}, {row})");
        return plant!;
    }
}
