/*
 * Slices one melon of each kind above a very tough zombie and checks what the burst leaves behind.
 * The waves and the launcher are held back, the melon is pinned just over the zombie, and the
 * blade is drawn to it from one unit to the left. The zombie's health, buffs and position are then
 * compared with what the kind should do, so the zombie has to survive the burst.
 */
using Lawnguard.Tests.Minigames;
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Minigames.Fruitninja;

/// <summary>Every melon kind sliced over a zombie of the factory on the fruit level, and what its burst does.</summary>
public class MelonBurstTests
{
    [Theory]
    [InlineData(FruitType.Melon)]
    [InlineData(FruitType.WinterMelon)]
    [InlineData(FruitType.FireMelon)]
    [InlineData(FruitType.ButterMelon)]
    [InlineData(FruitType.HypnoMelon)]
    [InlineData(FruitType.IronMelon)]
    [InlineData(FruitType.UltimateFireMelon)]
    public void A_sliced_melon_bursts_on_the_zombie_under_it_by_its_kind(FruitType kind)
    {
        using var game = Journeys.Start();
        var board = game.EnterGame(LevelType.Challenge, 139);
        board.NextWaveIn(1e6f);
        game.Step();
        var manager = FruitNinjaManager.Instance!;
        manager.timer = -1e6f;
        var zombie = game.Tough(2, 1f);
        game.Step();
        var at = zombie.transform.position + new Vector3(0, 0.7f, 0);
        float x = zombie.transform.position.X;
        var melon = manager.SpawnFruit(kind, at.X, at.Y, 0, 0)!;
        var rb = melon.GetComponent<Rigidbody2D>()!;
        rb.gravityScale = 0;
        rb.velocity = Vector2.Zero;
        game.PointTo(at.X - 1, at.Y);
        game.Input.PressMouse();
        game.Step();
        game.PointTo(at.X, at.Y);
        game.Step(3);
        game.Input.ReleaseMouse();
        game.Step();

        Assert.False(Flying.InPlay(melon));
        // The ultimate fire melon's strip burns the zombie standing in it from its first physics step on.
        int burnt = 100000 - melon.baseDamage - zombie.theHealth;
        if (kind == FruitType.UltimateFireMelon)
        {
            var strip = board.GetComponentInChildren<FireOcean>() ?? EngineObject.FindObjectOfType<FireOcean>();
            Assert.NotNull(strip);
            Assert.True(burnt >= strip.theDamage, $"{burnt} beside the burst, strip {strip.theDamage}");
        }
        else
        {
            Assert.Equal(0, burnt);
        }
        switch (kind)
        {
            case FruitType.WinterMelon:
                Assert.True(zombie.HasBuff(EffectType.Freeze));
                break;
            case FruitType.ButterMelon:
                Assert.True(zombie.HasBuff(EffectType.Butter));
                break;
            case FruitType.FireMelon:
                Assert.True(zombie.HasBuff(EffectType.Jala));
                break;
            case FruitType.HypnoMelon:
                // The array can hold empty slots and zombies already gone, so both are filtered
                // out before the one mind-controlled zombie is looked for.
                var copy = Assert.Single(board.zombieArray, z => z != null && z.Exists() && z.isMindControlled);
                Assert.Equal(zombie.theZombieType, copy!.theZombieType);
                break;
            case FruitType.IronMelon:
                // x was read before the slice, so this is a push to the right of more than 0.2
                // units.
                Assert.True(zombie.transform.position.X > x + 0.2f, $"{zombie.transform.position.X} after {x}");
                break;
            case FruitType.UltimateFireMelon:
                Assert.True(zombie.HasBuff(EffectType.Jala));
                Assert.NotNull(board.GetComponentInChildren<FireOcean>() ?? EngineObject.FindObjectOfType<FireOcean>());
                break;
        }
        Assert.Empty(game.Log.Errors);
    }
}
