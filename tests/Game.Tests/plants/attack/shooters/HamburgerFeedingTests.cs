namespace Lawnguard.Tests.Plants.Attack.Shooters;

/// <summary>
/// Feeding plants the way a player does on a day lawn in play: an ingredient's card played on the hamburger's cell
/// raises its stage and is spent; a plant carried on the glove and dropped on a plant that eats it is gone, the
/// eater fed (the hamburger's stage, the sniper pea's card).
/// </summary>
public sealed class HamburgerFeedingTests : IDisposable
{
    readonly GameWorld world = new GameWorld(243).Screen().Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public HamburgerFeedingTests()
    {
        GameWorld.GameDroppedCards();
        world.Enter(LevelType.Advanture, 3);
        world.Quiet().Play();
        world.Step();
    }

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    // A free card of the kind dropped on the lawn, taken and played on the cell.
    void Play(PlantType kind, int column, int row)
    {
        var card = Lawnf.SetDroppedCard(Board.Instance, new Vector2(X(1), Mouse.GetLandY(X(1), 0) + 0.5f), kind, 0)!;
        world.Run(1f);
        world.ClickAt(card.transform.position);
        Assert.Equal(kind, Mouse.Instance!.thePlantTypeOnMouse);
        world.ClickCell(column, row);
        world.Step();
    }

    // The mark shown over the bun (the ingredient it wants next), −1 when none.
    static int Mark(Hamburger burger) =>
        Array.FindIndex(Hamburger.MarkNames, name => burger.transform.FindDeep(name)?.gameObject.activeInHierarchy == true);

    [Fact]
    public void Ingredient_cards_played_on_it_feed_it_in_order_and_are_spent_its_mark_showing_the_next_one()
    {
        var burger = (Hamburger)world.TryPlant(PlantType.Hamburger, 3, 2)!;
        world.Step();
        Assert.Equal(0, Mark(burger));

        foreach (var (kind, stage, mark) in new[] { (PlantType.Cactus, 1, 1), (PlantType.Melonpult, 2, 2), (PlantType.WinterMelon, 3, -1) })
        {
            Play(kind, 3, 2);
            Assert.Null(Mouse.Instance!.theItemOnMouse);
            Assert.Equal(stage, burger.thePlantStage);
            Assert.Equal(1000 * (stage + 1), burger.thePlantMaxHealth);
            Assert.Equal(mark, Mark(burger));
            Assert.Single(GameWorld.Cell(3, 2));
        }
        Assert.Empty(world.Log.Errors);
    }

    // The glove (won with the third adventure level; the level's start shows it in the play HUD then) lifts the
    // plant and drops it on the other.
    void GloveOnto(Lawnguard.Plant lifted, Lawnguard.Plant onto)
    {
        world.NewHud();
        InitBoard.SetHud("GloveBank", true);
        world.Step();
        world.GloveDrop(lifted, onto);
    }

    [Fact]
    public void A_cactus_carried_on_the_glove_and_dropped_on_it_is_eaten_for_its_first_stage()
    {
        var burger = (Hamburger)world.TryPlant(PlantType.Hamburger, 3, 2)!;
        var cactus = world.Plant(PlantType.Cactus, 1, 4);
        world.Step();
        GloveOnto(cactus, burger);

        Assert.Equal(1, burger.thePlantStage);
        Assert.False(cactus.Exists() && !cactus.dying);
        Assert.Null(Mouse.Instance!.thePlantOnGlove);
        Assert.Single(GameWorld.Cell(3, 2));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_gatling_dropped_on_a_sniper_pea_is_eaten_and_leaves_a_sniper_card()
    {
        var sniper = world.Plant(PlantType.SniperPea, 3, 2);
        var gatling = world.Plant(PlantType.GatlingPea, 1, 4);
        world.Step();
        GloveOnto(gatling, sniper);

        Assert.False(gatling.Exists() && !gatling.dying);
        Assert.Contains(EngineObject.FindObjectsOfType<DroppedCard>(), c => c.Exists() && c.thePlantType == PlantType.SniperPea);
        Assert.True(sniper.Exists());
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_peashooter_dropped_on_a_gold_scary_pot_is_eaten_into_it()
    {
        var pot = world.Plant(PlantType.GoldScaryPot, 3, 2);
        var pea = world.Plant(PlantType.Peashooter, 1, 4);
        world.Step();
        GloveOnto(pea, pot);

        Assert.False(pea.Exists() && !pea.dying);
        Assert.Equal(1, pot.attributeCount);
        Assert.Null(Mouse.Instance!.thePlantOnGlove);
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void An_ultimate_jala_nut_dropped_on_a_loaded_explode_cannon_fires_its_super_shot_only_with_the_strength_buff(
        bool buff, bool fired)
    {
        if (buff)
        {
            TravelMgr.Instance.GetNormalBuff(AdvBuff.力量会给予希望);
        }
        var cannon = (UltimateExplodeCannon)world.Plant(PlantType.UltimateExplodeCannon, 4, 2);
        var nut = world.Plant(PlantType.UltimateJalaNut, 1, 4);
        world.Step();
        cannon.avaliable = true;
        GloveOnto(nut, cannon);

        Assert.Equal(fired, !cannon.avaliable);
        Assert.Equal(fired, !nut.Exists() || nut.dying);
        Assert.Empty(world.Log.Errors);
    }
}
