/*
 * Sets out defence plants on a fog pool level with two zombies near them, lets about two seconds
 * pass and saves a picture. The shared helper enters the level and returns its board. Beyond the
 * picture, the test checks that the magnet has caught hold of something.
 */
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// A night pool fog level in the window: lily pads carrying plants, pumpkins over plants, a plantern clearing the
/// fog, umbrellas, a magnet holding a bucket and a kelp dragging a zombie.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class DefencePlantsWindowTests
{
    readonly WindowFixture _window;

    public DefencePlantsWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void Carriers_shells_lanterns_umbrellas_magnets_and_kelps_on_a_fog_pool_are_drawn()
    {
        using var game = new GameInWindow(_window.Require(), 79, "defence");
        var board = ScreensWindowAuditTests.EnterCalmLevel(game, 30);
        var plants = Board.Instance!.createPlant;
        // Order matters where a cell repeats: the lily pad goes down before the plant it carries,
        // and the pumpkin goes over that plant.
        foreach (var (c, r, kind) in new[]
        {
            (2, 2, PlantType.LilyPad), (2, 2, PlantType.Peashooter), (2, 2, PlantType.Pumpkin),
            (3, 3, PlantType.LilyPad), (3, 3, PlantType.Plantern),
            (1, 1, PlantType.Umbrellaleaf), (1, 0, PlantType.Peashooter), (1, 0, PlantType.Pumpkin),
            (4, 1, PlantType.Magnetshroom), (5, 4, PlantType.CornUmbrella), (6, 3, PlantType.Tanglekelp),
            (3, 5, PlantType.GoldMagnet),
        })
        {
            plants.SetPlant(c, r, kind, isFreeSet: true);
        }
        var zombies = board.GetComponent<CreateZombie>()!;
        // Walks in the magnet's row, two columns to its right, so the bucket is within its reach.
        zombies.SetZombie(1, ZombieType.BucketZombie, Mouse.GetBoxXFromColumn(6));
        // Enters the kelp's row one column to its right, close enough to be dragged under during
        // the wait.
        zombies.SetZombie(3, ZombieType.ZombieDuck, Mouse.GetBoxXFromColumn(7));
        float until = Time.time + 2.2f;
        game.RunUntil(() => Time.time >= until, 5000, "2 s of play");

        var magnet = board.boardEntity.plantArray.OfType<Magnetshroom>().First();
        // Still null would mean that the magnet had taken nothing in the time given.
        Assert.NotNull(magnet.targetItem);

        var pixels = game.Host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(pixels);
        var shot = Path.Combine(AppContext.BaseDirectory, "defence-plants-window.png");
        game.Host.SaveScreenshotOf(pixels!, w, h, shot);
        Assert.True(File.Exists(shot));
    }
}
