/*
 * Carries cards and the shovel over a day level and reads the highlight from two fields of the
 * standing plants, alwaysLightUp and brightness. Play starts the game and returns it with its
 * board, Stand places plants directly without a card, and clicks then pick up, drop or plant the
 * carried item. The tests step a few frames after each action before reading the plants, since the
 * highlight is brought up to date as the game runs.
 */
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.PlayerInput;

using Plant = Lawnguard.Plant;

/// <summary>
/// While a card is carried, the plants on the lawn it would fuse with light up; they go back once the card is put
/// down or planted. Played on the first day level, the card carried by clicks through the pointer.
/// </summary>
public class FusionHighlightTests
{
    /// <summary>
    /// Lit and Plain are not opposites: a plant in the middle of a hit flash is brighter than 1
    /// without the flag, so it is neither.
    /// </summary>
    static bool Lit(Plant plant) => plant.alwaysLightUp && plant.brightness == 2.4f;

    static bool Plain(Plant plant) => !plant.alwaysLightUp && plant.brightness == 1f;

    /// <summary>
    /// Throws when the plant cannot be placed, so a bad setup stops the test here and not at a
    /// later check.
    /// </summary>
    static Plant Stand(PlantType kind, int column, int row) =>
        Board.Instance!.createPlant.SetPlant(column, row, kind, null, default, true, false)
        ?? throw new InvalidOperationException("no " + kind);

    /// <summary>
    /// The kind must be among the seeds given to Play, as First throws when no card matches.
    /// </summary>
    static CardUI Card(PlantType kind) => Board.Instance.Hud!.Cards.First(c => c.thePlantType == kind);

    /// <summary>A veteran player (every adventure level won) on the first day level with the cards asked for.</summary>
    static (MenuWorld game, Board board) Play(params PlantType[] seeds)
    {
        // The caller takes over the game and has to dispose it.
        var game = Journeys.Start();
        Array.Fill(GameAPP.advLevelCompleted, true);
        var board = game.EnterDayLevel(1, seeds);
        board.SetSun(5000);
        return (game, board);
    }

    [Fact]
    public void A_carried_card_lights_the_plants_it_fuses_with_until_it_is_put_down()
    {
        var (game, _) = Play(PlantType.Peashooter);
        // A deconstructed variable cannot itself be declared with using, so this second name sees
        // to the disposal.
        using var _game = game;
        // Sunflower and wall-nut fuse with a peashooter either way; the pumpkin only as the standing plant.
        var partners = new[] { Stand(PlantType.SunFlower, 0, 0), Stand(PlantType.WallNut, 1, 1), Stand(PlantType.Pumpkin, 2, 2) };
        var stranger = Stand(PlantType.TallNut, 3, 3);
        // Guards the setup: if tall-nut and peashooter ever gained a recipe, the stranger would
        // rightly light up and the check below would mislead.
        Assert.False(MixData.TryGetMix(stranger.thePlantType, PlantType.Peashooter, out _, false));
        game.Step(3);
        Assert.All(partners, p => Assert.True(Plain(p)));

        game.Click(Card(PlantType.Peashooter));
        game.Step(3);
        Assert.All(partners, p => Assert.True(Lit(p), $"{p.thePlantType} is not lit"));
        Assert.True(Plain(stranger));

        // A right click puts the card back.
        game.Input.Click(1);
        game.Step(3);
        Assert.Null(Mouse.Instance!.theItemOnMouse);
        Assert.All(partners.Append(stranger), p => Assert.True(Plain(p), $"{p.thePlantType} stayed lit"));
    }

    [Fact]
    public void Planting_the_card_puts_the_lit_plants_back()
    {
        var (game, board) = Play(PlantType.Peashooter);
        using var _game = game;
        var sunflower = Stand(PlantType.SunFlower, 0, 0);
        game.Click(Card(PlantType.Peashooter));
        game.Step(3);
        Assert.True(Lit(sunflower));

        // Plants on an empty cell away from the sunflower, so the card is used up without fusing.
        game.TapCell(4, 2);
        game.Step(3);
        Assert.Contains(board.boardEntity.plantArray, p => p.Exists() && p!.thePlantType == PlantType.Peashooter);
        Assert.True(Plain(sunflower));
    }

    [Fact]
    public void Only_a_recipe_with_the_standing_plant_first_lights_it()
    {
        var (game, _) = Play(PlantType.Pumpkin);
        using var _game = game;
        // (pumpkin, peashooter) fuses; (peashooter, pumpkin) does not.
        Assert.True(MixData.TryGetMix(PlantType.Pumpkin, PlantType.Peashooter, out _, true));
        Assert.False(MixData.TryGetMix(PlantType.Peashooter, PlantType.Pumpkin, out _, true));
        var peashooter = Stand(PlantType.Peashooter, 0, 0);
        var pumpkin = Stand(PlantType.Pumpkin, 1, 1);

        game.Click(Card(PlantType.Pumpkin));
        game.Step(3);
        Assert.Equal(PlantType.Pumpkin, Mouse.Instance!.thePlantTypeOnMouse);
        Assert.True(Plain(peashooter));
        // Whether two pumpkins fuse is asked of the recipe table instead of being written down
        // here, so the check follows the recipes.
        Assert.Equal(MixData.TryGetMix(PlantType.Pumpkin, PlantType.Pumpkin, out _, true), Lit(pumpkin));
    }

    [Fact]
    public void A_hit_flash_still_shows_on_a_plant_nothing_lights()
    {
        var (game, _) = Play(PlantType.Peashooter);
        using var _game = game;
        var sunflower = Stand(PlantType.SunFlower, 0, 0);
        game.Step(3);

        // No card is carried here, so the pointer has nothing to highlight and must leave the
        // brightness to the flash. Two steps in, the flash still shows; half a second later it has
        // faded.
        sunflower.FlashOnce();
        game.Step(2);
        Assert.True(sunflower.brightness > 1f, "the pointer put the flash out");
        game.RunFor(0.5f);
        Assert.True(Plain(sunflower));
    }

    [Fact]
    public void A_carried_shovel_lights_only_the_plant_under_the_pointer()
    {
        var (game, _) = Play(PlantType.Peashooter);
        using var _game = game;
        var near = Stand(PlantType.SunFlower, 2, 2);
        // Same kind as the near plant, so position alone decides which of the two is lit.
        var far = Stand(PlantType.SunFlower, 5, 4);
        game.ClickWorld(ShovelMgr.Instance!.transform.position);
        Assert.Same(ShovelMgr.Instance.gameObject, Mouse.Instance!.theItemOnMouse);

        Point(game, near.transform.position + new Vector3(0, 0.4f, 0));
        Assert.True(Lit(near));
        Assert.True(Plain(far));

        Point(game, new Vector3(Mouse.GetBoxXFromColumn(7), Mouse.GetBoxYFromRow(0), 0));
        Assert.True(Plain(near));
    }

    /// <summary>
    /// Moves the pointer without clicking, so the shovel stays in hand, then steps so that the
    /// highlight can follow.
    /// </summary>
    static void Point(MenuWorld game, Vector3 world)
    {
        var screen = Camera.main!.WorldToScreenPoint(world);
        game.Input.MoveMouse(screen.X, screen.Y);
        game.Step(3);
    }
}
