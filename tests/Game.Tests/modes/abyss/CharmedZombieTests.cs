using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Abyss;

/// <summary>
/// On an Abyss level entered from the menus, the hypnosis buffs strengthen a zombie that the factory makes on the
/// player's side just as they strengthen one hypnotised on the lawn by biting a hypno-shroom.
/// </summary>
public class CharmedZombieTests
{
    [Theory]
    [InlineData(AbyssBuff.魅惑_无畏, 405, 100)]
    [InlineData(AbyssBuff.魅惑_聚塑, 324, 120)]
    public void A_zombie_made_charmed_gets_the_buffs_a_zombie_charmed_later_gets(AbyssBuff buff, int health, int damage)
    {
        using var game = Journeys.Start(resultPage: false);
        for (int level = 1; level <= MainMenu.AbyssUnlockLevel; level++)
        {
            GameWorld.AdventureWon(level);
        }
        var run = AbyssManager.Instance;
        run.abyssData.difficulty = 1;
        run.GetBuff(buff);
        UIMgr.EnterGame(LevelType.AbyssLevel, 1, -1, null);
        var board = AbyssMenuTests.EnterPlay(game, PlantType.Peashooter);
        board.NextWaveIn(1e6f);

        var made = Board.Instance!.createZombie.SetZombieWithMindControl(0, ZombieType.NormalZombie, Lawnf.GetBoxXFromColumn(1))!;
        var shroom = Board.Instance!.createPlant.SetPlant(2, 2, PlantType.HypnoShroom)!;
        var biter = Board.Instance?.createZombie.SetZombie(2, ZombieType.NormalZombie, shroom.FootPoint.X + 0.6f)!;
        game.RunUntil(() => biter.isMindControlled, 20, "the bite on the hypno-shroom");

        Assert.Equal((health, damage), (made.theMaxHealth, made.theAttackDamage));
        Assert.Equal((health, damage), (biter.theMaxHealth, biter.theAttackDamage));
        Assert.Empty(game.Log.Errors);
    }
}
