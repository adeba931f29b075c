/*
 * Plays the bowling level step by step and judges each thrown nut by its row, direction and hit
 * count and by the health its targets lose. A test opens a level with Bowling, stands zombies in
 * the way with Target, sends a nut with Throw and runs the level until a condition holds. Target
 * and Throw work on the static Board.Instance, so a level has to be open before either is called,
 * and the using statement closes it when the test ends. The last test takes the player's way
 * instead, clicking a belt card and tapping a cell.
 */
using Lawnguard.Tests.Boards;

namespace Lawnguard.Tests.Plants.Bowling;

/// <summary>
/// Bowling nuts on the star adventure's bowling level: rolling, hitting the first zombie of the row, bouncing to
/// a neighbouring row, the explosive kinds, and throwing them from belt cards left of the red line.
/// </summary>
public class BowlingTests
{
    /// <summary>
    /// Far above the largest blast used here: a hit of 1800 still leaves 18200, so the damage can
    /// be read exactly as a difference.
    /// </summary>
    const int Sturdy = 20000;

    /// <summary>
    /// The seed goes into the level so a run can be repeated; one step is played before callers get
    /// the level.
    /// </summary>
    static MenuWorld Bowling(int seed = 1234)
    {
        var level = Belt.Enter(LevelType.StarAdvanture, (int)AdvantureLevel.Day_sub1, seed);
        level.Step();
        return level;
    }

    static Zombie Target(int row, float x)
    {
        var zombie = Board.Instance!.createZombie.SetZombie(row, ZombieType.NormalZombie, x)!;
        zombie.SetFullHealth(Sturdy);
        // It stands where it is put, so the nut meets it at a known place.
        zombie.theOriginSpeed = 0;
        zombie.theSpeed = 0;
        return zombie;
    }

    /// <summary>
    /// Goes straight to the manager, past the belt, the card and the red line check.
    /// </summary>
    static LoonNut Throw(PlantType kind, int row) => LoonManager.GetLoon(Board.Instance!, 0, row, kind)!;

    [Fact]
    public void A_nut_rolls_right_along_its_row_and_goes_past_the_right_edge()
    {
        using var level = Bowling();
        var nut = Throw(PlantType.WallNut, 2);
        float x = nut.transform.position.X, y = nut.transform.position.Y;

        level.RunFor(1);
        // After one second the distance travelled equals the speed in units per second; a tenth
        // either way allows for whole frames.
        Assert.InRange(nut.transform.position.X - x, LoonNut.RollSpeed * 0.9f, LoonNut.RollSpeed * 1.1f);
        Assert.Equal(y, nut.transform.position.Y);
        Assert.Equal((LoonNut.LoonDirection.Right, 2), (nut.direction, nut.currentRow));

        level.RunUntil(() => !nut.Exists(), 15, "the nut off the lawn");
    }

    /// <summary>
    /// The edge rows leave one way to bounce, down from row 0 and up from row 4, so these cases do
    /// not depend on chance. The award doubles the damage from 370 to 740.
    /// </summary>
    [Theory]
    [InlineData(0, false, LoonNut.LoonDirection.Down, 1, 370)]
    [InlineData(4, false, LoonNut.LoonDirection.Up, 3, 370)]
    [InlineData(0, true, LoonNut.LoonDirection.Down, 1, 740)]
    public void A_wall_nut_hits_the_first_zombie_of_its_row_and_bounces_into_the_next_row(int row, bool wallNutAward,
        LoonNut.LoonDirection bounce, int nextRow, int damage)
    {
        using var level = Bowling();
        if (wallNutAward)
        {
            // Recorded after the level was entered but before the throw, so the nut has to pick it
            // up in a running level.
            AdvantureConfig.data.MissonComplete(AdvantureLevel.Day4, MissionResult.First);
        }
        var zombie = Target(row, 1.5f);
        var nut = Throw(PlantType.WallNut, row);

        level.RunUntil(() => nut.hitCount == 1, 5, "a hit");
        Assert.Equal(Sturdy - damage, zombie.theHealth);
        Assert.Equal(bounce, nut.direction);

        level.RunUntil(() => nut.currentRow == nextRow, 3, "the next row");
        // The flag is cleared on entering the new row, which lets the nut hit again there.
        Assert.False(nut.hit);
    }

    [Fact]
    public void From_a_middle_row_it_bounces_up_or_down_and_passes_the_other_zombies_of_the_row_it_hit_in()
    {
        // The side is left to chance in a middle row, so directions are gathered over several
        // seeds and both must turn up.
        var seen = new HashSet<LoonNut.LoonDirection>();
        foreach (int seed in new[] { 1, 2, 3, 4, 5, 6 })
        {
            using var level = Bowling(seed);
            var first = Target(2, 1.5f);
            // Stands 0.6 behind the first, where the nut still passes while leaving row 2; its
            // untouched health shows that one row gives one hit.
            var second = Target(2, 2.1f);
            var nut = Throw(PlantType.WallNut, 2);

            level.RunUntil(() => nut.hitCount == 1, 5, "a hit");
            seen.Add(nut.direction);
            // Row numbers grow downwards, so up from row 2 is row 1 and down is row 3.
            int next = nut.direction == LoonNut.LoonDirection.Up ? 1 : 3;
            level.RunUntil(() => nut.currentRow == next, 3, "the next row");
            Assert.Equal(Sturdy, second.theHealth);
            Assert.Equal(1, nut.hitCount);
            Assert.True(first.theHealth < Sturdy);
        }
        Assert.Equal(new[] { LoonNut.LoonDirection.Up, LoonNut.LoonDirection.Down }.ToHashSet(), seen);
    }

    [Fact]
    public void A_nut_rolling_into_the_last_row_turns_up_without_hitting_anything()
    {
        using var level = Bowling();
        var nut = Throw(PlantType.WallNut, 3);
        // Turning the nut by hand gives a diagonal roll without a zombie, so the hit count must
        // stay 0 throughout.
        nut.direction = LoonNut.LoonDirection.Down;

        level.RunUntil(() => nut.currentRow == 4, 3, "the last row");
        level.Step(2);
        Assert.Equal(LoonNut.LoonDirection.Up, nut.direction);
        level.RunUntil(() => nut.currentRow == 3, 3, "the way back up");
        Assert.Equal(0, nut.hitCount);
    }

    [Fact]
    public void A_zombie_that_is_not_on_the_ground_is_not_hit_and_does_not_deflect_the_nut()
    {
        using var level = Bowling();
        var zombie = Target(2, 1.5f);
        // Only the status changes; the zombie still stands in the nut's path, so position cannot
        // explain the miss.
        zombie.theStatus = ZombieStatus.Pol_jump;
        var nut = Throw(PlantType.WallNut, 2);

        level.RunUntil(() => nut.transform.position.X > 3f, 5, "the nut past the zombie");
        Assert.Equal((0, LoonNut.LoonDirection.Right), (nut.hitCount, nut.direction));
        Assert.Equal(Sturdy, zombie.theHealth);
    }

    /// <summary>
    /// Both zombies lose the same amount, so the one that was struck pays nothing on top of the
    /// blast: 20000 - 1800 = 18200 for each with the cherry kind.
    /// </summary>
    [Theory]
    [InlineData(PlantType.CherryNut, 1800)]
    [InlineData(PlantType.DoomNut, 900)]
    public void An_explosive_nut_blasts_at_its_first_hit_and_is_gone(PlantType kind, int blast)
    {
        using var level = Bowling();
        var hitOne = Target(2, 1.5f);
        var neighbour = Target(2, 2.2f);
        var nut = Throw(kind, 2);

        level.RunUntil(() => !nut.Exists(), 5, "the blast");
        level.Step(3);
        Assert.Equal(Sturdy - blast, hitOne.theHealth);
        Assert.Equal(Sturdy - blast, neighbour.theHealth);
    }

    [Fact]
    public void A_chomper_nut_eats_its_first_zombie_and_only_hurts_the_second()
    {
        using var level = Bowling();
        var eaten = Target(2, 1.5f);
        var nut = Throw(PlantType.NutChomper, 2);
        level.RunUntil(() => nut.hitCount == 1, 5, "a hit");
        level.Step();
        // An eaten zombie may be dying, already removed or just out of health at this moment; each
        // counts as eaten.
        Assert.True(eaten.theStatus == ZombieStatus.Dying || !eaten.Exists() || eaten.theHealth <= 0);

        int row = nut.direction == LoonNut.LoonDirection.Up ? 1 : 3;
        // A diagonal nut goes two units right for each unit up or down: it meets the next row's centre here.
        float meet = nut.transform.position.X + 2 * Math.Abs(Lawnf.GetBoxYFromRow(row, 5) - nut.transform.position.Y);
        // Placed only now, because the side of the bounce is not known before the first hit. With
        // the row centre 1.5 away, the zombie stands 3 to the right.
        var hurt = Target(row, meet);
        level.RunUntil(() => nut.hitCount == 2, 5, "a second hit");
        Assert.Equal(Sturdy - LoonManager.ThrowDamage, hurt.theHealth);
    }

    [Fact]
    public void A_belt_card_dropped_left_of_the_red_line_throws_its_nut_and_right_of_it_throws_nothing()
    {
        using var level = Bowling();
        level.RunUntil(() => Belt.Cards.Count >= 1 && Belt.X(Belt.Cards[0]) < 150, 20, "a card on the belt");
        var card = Belt.Cards[0];
        // Read before the throw, since the card no longer exists afterwards.
        var kind = card.thePlantType;
        int redLine = level.Board.config.redLineColumn;

        level.Click(card);
        // The red line's own column is already refused; the last column that takes a throw is
        // redLine - 1.
        level.TapCell(redLine, 1);
        Assert.Empty(EngineObject.FindObjectsOfType<LoonNut>());
        Assert.Equal("你只能在红线左侧放置植物", InGameText.OnScreen.textMesh!.text);
        // The refused card stays in hand, so the next tap needs no new click.
        Assert.Same(card, Mouse.Instance!.theCardOnMouse);

        level.TapCell(redLine - 1, 1);
        level.Step();
        var nut = Assert.Single(EngineObject.FindObjectsOfType<LoonNut>());
        Assert.Equal((kind, 1), (nut.thePlantType, nut.currentRow));
        Assert.DoesNotContain(level.Board.boardEntity.plantArray, p => p.Exists() && p!.thePlantType == kind);
        Assert.False(card.Exists());
        Assert.DoesNotContain(card, Belt.Cards);
    }
}
