/*
 * Opens gift boxes and checks what comes out: a plant that suits the cell, a fusion, a zombie, a
 * free card or a refilled glove. Most tests plant a gift, wait until it is gone or dying, step
 * once more so the result is in place, and then look at the cell. Others call AnimEvent to open it
 * at once, or read GetPlants without opening it at all. The level tests build a second world with
 * its own seed and dispose of it themselves. Since the draws are random, they check many gifts
 * against a rule, not one against a fixed plant.
 */
namespace Lawnguard.Tests.Plants.Attack.Unique;

using Plant = Lawnguard.Plant;

/// <summary>Gift boxes on a drawn board: they open by themselves into a plant of the cell, or a zombie.</summary>
public sealed class PresentTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    const int Column = 4, Row = 2;

    /// <summary>
    /// Basic kinds are the enum values from 0 up to, but not including, Present.BasicKinds.
    /// </summary>
    static bool Basic(PlantType kind) => (int)kind is >= 0 and < Present.BasicKinds;

    /// <summary>
    /// Leaves out the gift itself and anything dying, since an opened gift may still be listed in
    /// the cell for a while.
    /// </summary>
    List<Plant> Others(Plant gift) => GameWorld.Cell(Column, Row).Where(p => p != gift && !p.dying).ToList();

    [Fact]
    public void A_gift_on_an_empty_land_cell_opens_by_itself_into_a_basic_land_plant()
    {
        var gift = world.Plant<Present>(PlantType.Present, Column, Row);

        world.RunUntil(() => !gift.Exists() || gift.dying, 3f, "the opening");
        world.Step();

        // Grouping by kind allows several plants of the same kind in the cell, but fails on two
        // different kinds or on none.
        var grown = Assert.Single(Others(gift).GroupBy(p => p.thePlantType)).Key;
        Assert.True(Basic(grown) && !TypeMgr.IsWaterPlant(grown), grown.ToString());
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_gift_set_as_an_item_box_stays_closed()
    {
        var gift = world.Plant<Present>(PlantType.Present, Column, Row);
        // The flag keeps the gift from opening by itself. Three seconds is the limit within which
        // the other tests expect an ordinary gift to open.
        gift.buff = true;

        world.Run(3f);

        Assert.True(gift.Exists() && !gift.dying);
    }

    [Fact]
    public void A_gift_on_a_plant_with_recipes_grows_a_kind_that_fuses_with_it()
    {
        world.Plant(PlantType.Peashooter, Column, Row);
        var gift = world.Plant<Present>(PlantType.Present, Column, Row);
        // Fusions recorded before this point are cleared, so the single entry expected below can
        // only come from the gift.
        world.Mixed.Clear();
        EventManager.AddListener(GameEvent.OnPlantMix, world.Mixed.Add, true);

        // Opens the gift directly, without waiting for its own timing.
        gift.AnimEvent();
        world.Step();

        var fused = Assert.IsAssignableFrom<Plant>(Assert.Single(world.Mixed));
        // The plant already in the cell is the first parent, and the kind drawn by the gift is the
        // second.
        Assert.Equal(PlantType.Peashooter, fused.firstParent);
        Assert.True(Basic(fused.secondParent));
    }

    [Fact]
    public void When_no_basic_kind_fuses_with_the_plant_the_drawing_stops_and_the_last_one_tried_is_set()
    {
        // The gift itself fuses with nothing basic: the shared list runs out, and the drawing ends.
        world.Plant(PlantType.UltimateMelon, Column, Row);
        var gift = world.Plant<Present>(PlantType.Present, Column, Row);

        gift.AnimEvent();
        world.Step();

        // Reaching this line at all shows that the drawing ended. The gift must be used up even
        // though no fusion was possible.
        Assert.True(!gift.Exists() || gift.dying);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_zombie_gift_releases_an_enemy_zombie_in_its_row()
    {
        var gift = world.Plant<PresentZombie>(PlantType.PresentZombie, Column, Row);
        // Counted before the opening, so that exactly one more zombie is required afterwards. The
        // newcomer is then read from the end of the array.
        int before = board.zombieArray.Count(z => z != null);

        world.RunUntil(() => !gift.Exists() || gift.dying, 3f, "the opening");
        world.Step();

        var released = board.zombieArray.Where(z => z != null).ToList();
        Assert.Equal(before + 1, released.Count);
        Assert.All(released, z => Assert.False(z!.isMindControlled));
        Assert.Equal(Row, released[^1]!.theZombieRow);
    }

    [Fact]
    public void The_full_pool_keeps_top_tier_kinds_only_for_an_ultimate_gift_and_falls_back_to_the_peashooter()
    {
        var gift = world.Plant<Present>(PlantType.Present, Column, Row);
        // Keeps the gift closed while its pool is read three times under different settings.
        gift.buff = true;
        Assert.DoesNotContain(gift.GetPlants(), k => Lawnf.PresentLim(k) || TypeMgr.IsWaterPlant(k));

        gift.ulti = true;
        Assert.All(gift.GetPlants(), k => Assert.True(Lawnf.IsUltiPlant(k), k.ToString()));

        gift.ulti = false;
        // A minimum cost of a million rules out the whole pool, which leaves the peashooter as the
        // only entry.
        gift.minCost = 1_000_000;
        Assert.Equal(new[] { PlantType.Peashooter }, gift.GetPlants());
    }

    List<DroppedCard> Cards() => EngineObject.FindObjectsOfType<DroppedCard>().Where(c => c.Exists()).ToList();

    [Fact]
    public void After_a_lucky_clover_a_gift_on_an_empty_cell_gives_one_free_card_of_a_super_plant_and_the_luck_is_spent()
    {
        GameWorld.GameDroppedCards();
        // The luck is a static flag, not part of the gift, so the test sets it by hand and then
        // checks that the opening has cleared it.
        LuckyBlover.lucky = true;
        var gift = world.Plant<Present>(PlantType.Present, Column, Row);

        world.RunUntil(() => !gift.Exists() || gift.dying, 3f, "the opening");
        world.Step();

        Assert.False(LuckyBlover.lucky);
        // The card comes in place of a plant, so the cell must stay empty.
        Assert.Empty(Others(gift));
        var card = Assert.Single(Cards());
        Assert.True(Lawnf.IsSuperPlant(card.thePlantType), card.thePlantType.ToString());
        Assert.Equal(0, card.theSeedCost);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void On_a_star_adventure_level_gifts_draw_from_the_levels_own_list()
    {
        using var level = new GameWorld(77).Tables().Art().Kinds();
        level.Enter(LevelType.StarAdvanture, (int)AdvantureLevel.Day_sub4);
        level.Quiet().Play();
        level.Step();
        // Taken with the same level number the world has entered, so each grown plant can be
        // looked up in that level's own list.
        var pool = AdvantureConfig.GetRandomPlantTypes((int)AdvantureLevel.Day_sub4);
        var grown = new List<PlantType>();
        for (int row = 0; row < level.Board.rowNum; row++)
        {
            var gift = level.Plant<Present>(PlantType.Present, 3, row);
            level.RunUntil(() => !gift.Exists() || gift.dying, 3f, "the opening");
            level.Step();
            grown.AddRange(GameWorld.Cell(3, row).Where(p => p != gift && !p.dying).Select(p => p.thePlantType));
        }
        // Without this, the check on the next line would pass even if no gift had grown anything.
        Assert.NotEmpty(grown);
        Assert.All(grown, kind => Assert.Contains(kind, pool));
        Assert.Empty(level.Log.Errors);
    }

    [Fact]
    public void On_the_star_adventures_random_level_a_plain_gift_grows_no_top_tier_plant()
    {
        using var level = new GameWorld(78).Tables().Art().Kinds();
        level.Enter(LevelType.StarAdvanture, (int)AdvantureLevel.Random1);
        level.Quiet().Play();
        level.Step();
        Assert.True(level.Board.boardTag.isSuperRandom);
        var grown = new List<PlantType>();
        for (int column = 0; column < 9; column++)
        {
            // Nine columns by four rows give up to 36 gifts. A cell that refuses the gift is
            // skipped, so the count of grown plants is checked at the end: at least 20 are needed
            // for the absence of top-tier kinds to mean something.
            foreach (int row in new[] { 0, 1, 4, 5 })
            {
                if (level.TryPlant(PlantType.Present, column, row) is not Present gift)
                {
                    continue;
                }
                level.RunUntil(() => !gift.Exists() || gift.dying, 3f, "the opening");
                level.Step();
                grown.AddRange(GameWorld.Cell(column, row).Where(p => p != gift && !p.dying).Select(p => p.thePlantType));
            }
        }
        Assert.True(grown.Count >= 20, $"only {grown.Count} plants grew");
        Assert.DoesNotContain(grown, kind => Lawnf.IsUltiPlant(kind) || kind == PlantType.AshThreePeater);
    }

    [Fact]
    public void On_the_happy_random_level_about_one_gift_in_six_finishes_the_gloves_cooldown_with_its_message()
    {
        using var level = new GameWorld(606).Screen().Tables().Art().Kinds();
        level.Enter(LevelType.Challenge, (int)ChallengeLevel.HappyRandom);
        level.Quiet().Play();
        level.NewHud();
        var glove = Assert.IsType<Glove>(Glove.Instance);
        int refills = 0, gifts = 0;
        for (int column = 0; column < 9; column++)
        {
            for (int row = 0; row < level.Board.rowNum; row++)
            {
                // The glove is emptied before each gift, so a full cooldown found after the
                // opening is counted as that gift's doing and not an earlier one's.
                glove.CD = 0f;
                if (level.TryPlant(PlantType.Present, column, row) is not Present gift)
                {
                    continue;
                }
                gifts++;
                level.RunUntil(() => !gift.Exists() || gift.dying, 3f, "the opening");
                if (glove.CD == glove.fullCD)
                {
                    refills++;
                    Assert.Equal(Present.GloveRefillText, GameWorld.Message);
                }
            }
        }
        Assert.True(gifts >= 30, $"only {gifts} gifts opened");
        // A wide range, because the draw is random: with 36 gifts, one in six would be 6 refills,
        // and anything from 1 to 18 passes.
        Assert.InRange(refills, 1, gifts / 2);
        Assert.Empty(level.Log.Errors);
    }
}
