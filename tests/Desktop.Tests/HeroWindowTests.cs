/*
 * Opens the hero level, pictures the weapon choice and takes its first option by a click. The
 * remaining weapons and their count upgrades are then given straight through
 * PlayerShootingManager, and a zombie is set in each of five rows for them to strike. Settle draws
 * its frames in full, giving menus and weapons time to appear before Shoot.
 */
using Lawnguard.Engine.Raylib;
using static Lawnguard.Tests.Screens;

namespace Lawnguard.Tests;

/// <summary>The walking-hero level in the window: the opening weapon choice, then the hero with lasers and swords.</summary>
[Collection(WindowCollection.Name)]
public sealed class HeroWindowTests
{
    readonly WindowFixture _window;

    public HeroWindowTests(WindowFixture window)
    {
        _window = window;
    }

    static void Settle(RaylibHost host, int frames = 30)
    {
        for (int i = 0; i < frames; i++)
        {
            host.RunFrame();
        }
    }

    [SkippableFact]
    public void The_weapon_choice_and_the_hero_with_lasers_and_swords_show_on_screen()
    {
        using var game = new GameInWindow(_window.Require(), 145, "hero");
        var host = ToMainMenu(game);
        UIMgr.EnterGame(LevelType.Challenge, (int)ChallengeLevel.PlayerShooting, -1, null);
        game.RunUntil(() => Top is PlayerShootingMenu, 3000, "weapon choice");
        // Keeps the next wave away, so that the zombies set below are the ones in the picture.
        Board.Instance!.boardWaves.timeUntilNextWave = 1e6f;
        Settle(host, 60);
        Shoot(host, "hero-options");
        var menu = (PlayerShootingMenu)Top!;
        game.Click(GameInWindow.ScreenOf(menu.options[0]));
        Settle(host, 10);
        var manager = PlayerShootingManager.Instance!;
        var hero = manager.player!;
        foreach (var kind in new[] { PlayerWeaponType.Laser, PlayerWeaponType.BigLaser, PlayerWeaponType.Sword })
        {
            // What the first option gave is not fixed here, so a weapon the hero already holds is
            // skipped, and nothing is added once there are four.
            if (!hero.TryGetWeapon(kind, out _) && hero.playerWeapons.Count < 4)
            {
                manager.GetBuff(PlayerWeaponBuff.GetNewWeapon, kind);
            }
        }
        // The count upgrades follow the loop because they apply to weapons the hero should hold by
        // then.
        manager.GetBuff(PlayerWeaponBuff.Laser_count, PlayerWeaponType.Laser);
        manager.GetBuff(PlayerWeaponBuff.Sword_count, PlayerWeaponType.Sword);
        manager.GetBuff(PlayerWeaponBuff.Sword_count, PlayerWeaponType.Sword);
        for (int row = 0; row < 5; row++)
        {
            // Staggers the zombies: row 0 starts at x = 8 and row 4 at x = 12, with cone zombies
            // in the even rows.
            Board.Instance!.createZombie.SetZombie(row, row % 2 == 0 ? ZombieType.ConeZombie : ZombieType.NormalZombie, 8f + row, false);
        }
        Settle(host, 150);
        Shoot(host, "hero-weapons");
    }
}
