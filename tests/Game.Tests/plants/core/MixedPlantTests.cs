/*
 * Checks what happens when a card with mixAnim set is planted. PlantWithAnimation builds a still
 * board, puts the card in the bank and clicks it onto a cell, and a MixedPlant then holds that
 * cell while tagged preview children circle its foot point. Each test starts from that state, runs
 * the clock past the one-second merge and reads the cell again through Lawnf.Get1x1Plants. The
 * board, bank and clock are reached through one GameWorld per test, which Dispose closes.
 */
using Lawnguard.Tests.Ui.Cards;

namespace Lawnguard.Tests.Plants.Core;

using Plant = Lawnguard.Plant;

/// <summary>A top-tier card built for direct use plays the fusion animation, then stands as its kind.</summary>
public sealed class MixedPlantTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainCards();

    public void Dispose() => world.Dispose();

    HeadlessHost host => world.Host;

    void Step(int frames = 1) => world.Step(frames);

    /// <summary>Plants a card of the kind with the fusion-animation switch on the cell, through the bank and the pointer.</summary>
    void PlantWithAnimation(PlantType kind, int column, int row, Action<Board>? setUp = null)
    {
        world.StillBoard(setUp: setUp, sun: 9000);
        BankStrip.NewHud();
        var card = BankStrip.NewCard(kind, setUp: c => c.mixAnim = true);
        Step();
        // Hud is read from the current board, so NewHud has to come first. The card also has to be
        // in the bank before it is clicked.
        Board.Instance.Hud!.AddCardToBank(card, true);
        GameWorld.StatusIs(GameStatus.InGame);
        Step();
        world.ClickAt(card.transform.position);
        world.ClickCell(column, row);
        // The merge starts on the animation's first frame.
        Step();
    }

    /// <summary>
    /// Builds a new list in child order on each call. The angle check relies on that order, and a
    /// list taken earlier can still be asked later whether its objects exist.
    /// </summary>
    static List<GameObject> Previews(Plant mixed) => Enumerable.Range(0, mixed.transform.childCount)
        .Select(i => mixed.transform.GetChild(i).gameObject)
        .Where(child => child.CompareTag(CreatePlant.PreviewTag))
        .ToList();

    [Fact]
    public void The_base_plants_circle_and_merge_for_one_second_then_the_kind_stands()
    {
        PlantWithAnimation(PlantType.UltimateGatling, 3, 2);
        var mixed = Assert.IsType<MixedPlant>(Assert.Single(Lawnf.Get1x1Plants(3, 2)));
        // While merging, attributeCount carries the number of the kind that will stand in the end.
        Assert.Equal((int)PlantType.UltimateGatling, mixed.attributeCount);
        float started = Time.time;

        var previews = Previews(mixed);
        Assert.Equal(8, previews.Count);
        var foot = mixed.FootPoint;
        var angles = previews.Select(p =>
        {
            var d = p.transform.position - foot;
            Assert.InRange(new Vector2(d.X, d.Y).Length(), 0.9f, 1.0001f);
            return MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        }).ToList();
        // Eight previews stand 360 / 8 = 45 degrees apart. Atan2 jumps from 180 to -180, so the
        // gap is brought into 0 to 360: from 170 to -145 the difference is -315, which becomes 45.
        for (int i = 1; i < angles.Count; i++)
        {
            float gap = ((angles[i] - angles[i - 1]) % 360f + 360f) % 360f;
            Assert.InRange(gap, 44.5f, 45.5f);
        }

        // Nothing hurts or crushes it while it merges.
        mixed.TakeDamage(100000);
        mixed.Crashed(1, 0, null);
        host.RunFor(0.5f);
        Assert.Equal(mixed.thePlantMaxHealth, mixed.thePlantHealth);
        Assert.All(Previews(mixed), p =>
        {
            var d = p.transform.position - foot;
            Assert.InRange(new Vector2(d.X, d.Y).Length(), 0.3f, 0.7f);
            Assert.InRange(p.transform.localScale.X, 0.7f, 0.8f);
        });

        // The limit of 2 s only stops the wait; the next assertion holds the merge to about one
        // second.
        Assert.True(host.RunUntil(() => Lawnf.Get1x1Plants(3, 2).Any(p => p.thePlantType == PlantType.UltimateGatling), 2f));
        Assert.InRange(Time.time - started, 0.99f, 1.05f);
        Assert.Equal(PlantType.UltimateGatling, Assert.Single(Lawnf.Get1x1Plants(3, 2)).thePlantType);
        Step();
        Assert.False(mixed.Exists());
        Assert.All(previews, p => Assert.False(p.Exists()));
    }

    [Fact]
    public void A_kind_without_base_plants_shows_sunflower_and_peashooter_and_ends_as_their_fusion()
    {
        PlantWithAnimation(PlantType.UltimateFly, 3, 2);
        var mixed = Assert.IsType<MixedPlant>(Assert.Single(Lawnf.Get1x1Plants(3, 2)));
        Assert.Equal(2, Previews(mixed).Count);
        host.RunFor(1.1f);
        Assert.Equal(PlantType.PeaSunFlower, Assert.Single(Lawnf.Get1x1Plants(3, 2)).thePlantType);
    }

    [Fact]
    public void A_puff_result_fills_the_cell_with_three()
    {
        // The puff case differs in the count: one card leaves three plants of the kind in the one
        // cell.
        PlantWithAnimation(PlantType.SnowGatlingPuff, 3, 2);
        host.RunFor(1.1f);
        var plants = Lawnf.Get1x1Plants(3, 2);
        Assert.Equal(3, plants.Count);
        Assert.All(plants, p => Assert.Equal(PlantType.SnowGatlingPuff, p.thePlantType));
    }

    [Fact]
    public void On_a_mirror_board_the_mirrored_merge_grows_the_same_kind()
    {
        PlantWithAnimation(PlantType.UltimateGatling, 3, 1, b => b.SetFlags(f => f with { isMirror = true }));
        // A row mirrors to rowNum - 1 - row, here with row 1. With five rows that gives row 3,
        // while row 2 would mirror onto itself.
        int mirrored = world.Board.rowNum - 1 - 1;
        host.RunFor(1.1f);
        Assert.Equal(PlantType.UltimateGatling, Assert.Single(Lawnf.Get1x1Plants(3, 1)).thePlantType);
        Assert.Equal(PlantType.UltimateGatling, Assert.Single(Lawnf.Get1x1Plants(3, mirrored)).thePlantType);
    }
}
