/*
 * Follows a fertiliser sack as it lands, is taken and put back, is used on a plant or expires, and
 * tests the giver that hands sacks out. Each test calls InPlay first, and those that need a sack
 * then take a landed one from Sack. Tests of the pointer use real clicks, during which
 * Mouse.theItemOnMouse holds the sack, while tests of the effect alone call Use on the sack
 * directly.
 */
using Lawnguard.Tests.Ui.Cards;

namespace Lawnguard.Tests.Lawn;

/// <summary>The fertiliser: taken with a click, used on a plant with a second, and what it does to the plants of that cell.</summary>
public sealed class FertilizeTests : IDisposable
{
    readonly GameWorld world = DroppedLawn.World();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>A sack made from the game's template at a point under the board, left to land.</summary>
    Fertilize Sack(Vector3 at)
    {
        var template = Resources.Load<ObjectTemplate>(HeldItemTemplates.FertilizePath)!;
        var go = EngineObject.Instantiate(template, new Vector3(at.X, at.Y, 0), Quaternion.Identity, board!.transform);
        // Gives the sack time to come down. The assert below stops a test at once if it has not
        // landed, since the clicks and uses that follow expect a resting sack.
        world.Host.RunFor(1.5f);
        var sack = go.GetComponent<Fertilize>()!;
        Assert.True(sack.isLand);
        return sack;
    }



    /// <summary>
    /// The middle value names a level flag to switch on. With isShooting or isBejeweled set, a
    /// wall-nut is healed but stays a wall-nut; with neither it becomes a tall-nut. A peashooter is
    /// healed and keeps its kind.
    /// </summary>
    [Theory]
    [InlineData(PlantType.WallNut, "", PlantType.TallNut)]
    [InlineData(PlantType.FumeShroom, "", PlantType.GloomShroom)]
    [InlineData(PlantType.WallNut, "isShooting", PlantType.WallNut)]
    [InlineData(PlantType.WallNut, "isBejeweled", PlantType.WallNut)]
    [InlineData(PlantType.Peashooter, "", PlantType.Peashooter)]
    public void Fertiliser_used_on_a_plant_heals_it_fully_and_grows_the_kinds_that_grow(PlantType kind, string flag, PlantType after)
    {
        world.InPlay(setUp: b =>
        {
            b.SetFlags(f => f with { isShooting = flag == "isShooting", isBejeweled = flag == "isBejeweled" });
        });
        var plant = world.Plant(kind, 3, 2);
        plant.thePlantHealth = plant.thePlantMaxHealth / 4;
        var sack = Sack(GameWorld.CellPoint(1, 0));

        world.ClickAt(sack.transform.position);
        Assert.Same(sack.gameObject, Mouse.Instance!.theItemOnMouse);
        // A held sack has its collider off. The tests that let go of it check that the collider
        // comes on again, as the sack could not be clicked a second time otherwise.
        Assert.False(sack.GetComponent<Collider2D>()!.enabled);

        world.ClickCell(3, 2);
        Assert.True(sack.isUsing);
        Assert.Same(plant, sack.theTargetPlant);
        Assert.Null(Mouse.Instance!.theItemOnMouse);
        Assert.True(GameWorld.Played(SoundType.Fertilizer));
        var above = plant.FootPoint + new Vector3(0, 1.5f, 0);
        Assert.Equal(above.X, sack.transform.position.X, 3);
        Assert.Equal(above.Y, sack.transform.position.Y, 3);
        // Still a quarter of full health: the click only starts the sprinkling, and the heal comes
        // at its end, within the next 1.5 seconds.
        Assert.Equal(plant.thePlantMaxHealth / 4, plant.thePlantHealth);

        world.Host.RunFor(1.5f);
        Assert.False(sack.Exists());
        var now = Assert.Single(Lawnf.Get1x1Plants(3, 2));
        Assert.Equal(after, now.thePlantType);
        Assert.Equal(now.thePlantMaxHealth, now.thePlantHealth);
        // Growing replaces the plant object, while a plant that keeps its kind stays the same
        // object. For a wall-nut turned tall-nut, kind == after is false, so the old plant must be
        // gone.
        Assert.Equal(kind == after, plant.Exists());
    }

    /// <summary>
    /// The countdown is capped at 0.5 and not set to it: 10 comes down to 0.5, while 0.2 and 0 are
    /// already below and stay as they are.
    /// </summary>
    [Theory]
    [InlineData(10f, 0.5f)]
    [InlineData(0.2f, 0.2f)]
    [InlineData(0f, 0f)]
    public void Fertiliser_brings_a_plant_s_ability_due_within_half_a_second(float countdown, float after)
    {
        world.InPlay();
        var plant = world.Plant(PlantType.Peashooter, 4, 1);
        var sack = Sack(GameWorld.CellPoint(1, 0));
        plant.attributeCountdown = countdown;
        sack.Use(4, 1);
        // The end of the sprinkling, without the time it takes (which would run the countdown down itself).
        sack.Upgrade();
        Assert.Equal(after, plant.attributeCountdown, 3);
        world.Step();
        Assert.False(sack.Exists());
    }

    [Fact]
    public void Fertiliser_used_on_an_empty_cell_stays_where_it_was_let_go_and_can_be_taken_again()
    {
        world.InPlay();
        var sack = Sack(GameWorld.CellPoint(1, 0));
        world.ClickAt(sack.transform.position);
        world.ClickCell(6, 3);

        Assert.False(sack.isUsing);
        Assert.Null(Mouse.Instance!.theItemOnMouse);
        Assert.True(sack.GetComponent<Collider2D>()!.enabled);
        // Twice the 1.5 seconds in which a used sack is gone, so a sack that had started
        // sprinkling would not be here any more.
        world.Host.RunFor(3f);
        Assert.True(sack.Exists());
        world.ClickAt(sack.transform.position);
        Assert.Same(sack.gameObject, Mouse.Instance!.theItemOnMouse);
    }

    [Fact]
    public void A_held_fertiliser_put_back_returns_to_where_it_rested()
    {
        world.InPlay();
        var sack = Sack(GameWorld.CellPoint(2, 1));
        var rest = sack.startPosition;
        world.ClickAt(sack.transform.position);
        // Takes the sack away from its resting place first; if it had never moved, finding it
        // there after the right click would prove nothing.
        world.Input.MoveMouse(100, 100);
        world.Step();
        Assert.NotEqual(rest.X, sack.transform.position.X);

        world.RightClick();
        Assert.Null(Mouse.Instance!.theItemOnMouse);
        Assert.Equal(rest, new Vector2(sack.transform.position.X, sack.transform.position.Y));
        Assert.True(sack.GetComponent<Collider2D>()!.enabled);
    }

    [Fact]
    public void Fertiliser_left_alone_goes_after_half_a_minute_but_not_while_held()
    {
        world.InPlay();
        var sack = Sack(GameWorld.CellPoint(2, 1));
        // Stays short of the limit even with the 1.5 seconds spent landing in Sack: WaitSeconds -
        // 3 + 1.5 leaves 1.5 to spare.
        world.Host.RunFor(Fertilize.WaitSeconds - 3f);
        Assert.True(sack.Exists());
        world.ClickAt(sack.transform.position);
        Assert.Same(sack.gameObject, Mouse.Instance!.theItemOnMouse);
        float lived = sack.existTime;
        // Ten seconds are more than the sack had left, so it survives only because its clock
        // stands still while it is held; existTime must not have moved at all.
        world.Host.RunFor(10f);
        Assert.True(sack.Exists());
        Assert.Equal(lived, sack.existTime);

        world.RightClick();
        // The clock goes on from where it stopped, so these 3 seconds, added to the WaitSeconds -
        // 3 before the click, bring it to the limit, with the landing time on top.
        world.Host.RunFor(3f);
        Assert.False(sack.Exists());
    }

    [Fact]
    public void A_fertilised_zombie_endoflame_rises_and_leaves_a_free_present_card()
    {
        world.InPlay();
        var plant = world.Plant(PlantType.ZombieEndoFlame, 5, 2);
        var sack = Sack(GameWorld.CellPoint(1, 0));
        sack.Use(5, 2);
        world.Host.RunFor(1.5f);

        Assert.False(plant.Exists());
        Assert.Empty(Lawnf.Get1x1Plants(5, 2));
        var card = Assert.Single(EngineObject.FindObjectsOfType<DroppedCard>());
        Assert.Equal(PlantType.Present, card.thePlantType);
        Assert.Equal(0, card.theSeedCost);
    }

    /// <summary>
    /// Only the first row meets all the conditions: fertiliser earned, no zombie-placing level, and
    /// the game running. Each other row breaks just one of them and must get no sack from the same
    /// number of calls.
    /// </summary>
    [Theory]
    [InlineData(true, false, GameStatus.InGame, 2)]
    [InlineData(false, false, GameStatus.InGame, 0)]
    [InlineData(true, true, GameStatus.InGame, 0)]
    [InlineData(true, false, GameStatus.Pause, 0)]
    public void The_giver_hands_out_a_sack_every_ninth_call_once_fertiliser_is_earned(bool earned, bool zombiePlacing,
        GameStatus status, int sacks)
    {
        world.InPlay(setUp: b => b.SetFlags(f => f with { isIZ = zombiePlacing }));
        GameWorld.AdventureWon(GiveFertilize.UnlockLevel, earned);
        GameWorld.StatusIs(status);
        // A giver of its own on the board, whose only calls are the ones counted here.
        var giver = new GameObject("Giver").AddComponent<GiveFertilize>();
        giver.transform.SetParent(board!.transform, false);
        var counts = new List<int>();
        // Two full rounds, so that the second sack shows the count starting over. With one sack
        // every 9 calls there are 18 calls: counts[7] is 0, counts[8] is 1 and the last is 2.
        for (int i = 0; i < 2 * GiveFertilize.Every; i++)
        {
            giver.AnimGive();
            counts.Add(EngineObject.FindObjectsOfType<Fertilize>().Count);
        }

        Assert.Equal(sacks, counts[^1]);
        if (sacks > 0)
        {
            Assert.Equal(0, counts[GiveFertilize.Every - 2]);
            Assert.Equal(1, counts[GiveFertilize.Every - 1]);
            var sack = EngineObject.FindObjectsOfType<Fertilize>()[0];
            Assert.Same(board!.transform, sack.transform.parent);
        }
    }
}
