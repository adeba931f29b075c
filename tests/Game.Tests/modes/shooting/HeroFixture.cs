using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Shooting;

/// <summary>
/// A hero level entered as its page button does, quiet (no wave comes by itself), with the opening menu's weapon
/// taken as a player takes it: refreshing the free opening deal until the wanted kind shows, then clicking it.
/// </summary>
public sealed class HeroFixture : IDisposable
{
    public readonly MenuWorld Game;
    public readonly Board Board;
    public readonly PlayerShootingManager Manager;
    public readonly Player Hero;

    public HeroFixture(PlayerWeaponType? first = PlayerWeaponType.Pea, int seed = 145, ChallengeLevel level = ChallengeLevel.PlayerShooting)
    {
        Game = Journeys.Start(seed: seed);
        Board = Game.EnterGame(LevelType.Challenge, (int)level);
        Game.Calm(200);
        Game.Step(3);
        Manager = Board.GetComponent<PlayerShootingManager>()!;
        Hero = Manager.player!;
        if (first is { } kind)
        {
            Take(kind);
        }
    }

    public PlayerShootingMenu Menu => Assert.IsType<PlayerShootingMenu>(MenuWorld.Top);

    /// <summary>Takes the kind from the open menu, refreshing while it is not dealt.</summary>
    public PlayerWeapon Take(PlayerWeaponType kind)
    {
        var menu = Menu;
        Game.Step();
        for (int i = 0; i < 8 && !menu.options.Any(w => w.set && w.buffType == PlayerWeaponBuff.GetNewWeapon && w.weaponType == kind); i++)
        {
            Game.Click(menu, "Panel/Refresh");
        }
        Game.Click(menu.options.First(w => w.set && w.buffType == PlayerWeaponBuff.GetNewWeapon && w.weaponType == kind));
        Assert.Equal(GameStatus.InGame, Services.App.Status);
        Assert.True(Hero.TryGetWeapon(kind, out var weapon));
        return weapon;
    }

    /// <summary>Buys a draw with the bank's draw card and takes the kind as a new weapon.</summary>
    public PlayerWeapon Buy(PlayerWeaponType kind)
    {
        Board.SetSun(100000);
        Hero.level = Math.Max(Hero.level, Hero.playerWeapons.Count + 1);
        Game.Click(Board.Instance.Hud!.Cards.First(c => c is SpecialCard { theCardType: FunctionCardType.PlayerExtractBuff }));
        var menu = Menu;
        Assert.False(menu.first);
        Game.Step();
        Hero.refreshCount = 100;
        for (int i = 0; i < 60 && !menu.options.Any(w => w.set && w.buffType == PlayerWeaponBuff.GetNewWeapon && w.weaponType == kind); i++)
        {
            Game.Click(menu, "Panel/Refresh");
        }
        Game.Click(menu.options.First(w => w.set && w.buffType == PlayerWeaponBuff.GetNewWeapon && w.weaponType == kind));
        Assert.True(Hero.TryGetWeapon(kind, out var weapon));
        return weapon;
    }

    /// <summary>A zombie from the factory at x in the row, still unless asked otherwise.</summary>
    public Zombie Zombie(int row, float x, ZombieType kind = ZombieType.NormalZombie, int health = 0, bool still = true)
    {
        var zombie = Game.Zombie(row, x, still, kind);
        if (health > 0)
        {
            zombie.SetFullHealth(health);
        }
        return zombie;
    }

    /// <summary>Sets the hero's foot point down at the point.</summary>
    public void Place(float x, float y)
    {
        var foot = Hero.FootPoint;
        Hero.transform.position += new Vector3(x - foot.X, y - foot.Y, 0);
    }

    /// <summary>The hero stands on the row's ground at x.</summary>
    public void PlaceOnRow(int row, float x) => Place(x, Mouse.GetLandY(x, row) + 0.01f);

    public void Dispose() => Game.Dispose();
}
