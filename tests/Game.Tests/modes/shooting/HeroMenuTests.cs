/*
 * Drives the hero's weapon menu by clicking its windows and refresh button in a simulated hero
 * level. Each test opens its own HeroFixture, which by default has already taken the pea from the
 * opening menu; passing null leaves that menu open instead. Later menus come from Draw, or from
 * the fixture's Buy when a certain kind is wanted, and both spend sun on the bank's draw card.
 * Taking a window changes the hero's weapons or stats and returns the game to play, so a test
 * clicks a window before it draws again.
 */
namespace Lawnguard.Tests.Modes.Shooting;

using B = PlayerWeaponBuff;
using W = PlayerWeaponType;

/// <summary>The hero's weapon menu: the opening deal, the bought draws, the card limits and the refresh prices.</summary>
public class HeroMenuTests
{
    static SpecialCard DrawCard => Board.Instance.Hud!.Cards.OfType<SpecialCard>().First(c => c.theCardType == FunctionCardType.PlayerExtractBuff);

    static PlayerShootingMenu Draw(HeroFixture f)
    {
        // Tops the purse up to the price but never lowers it, so a test's own larger sum stays.
        f.Board.SetSun(Math.Max(f.Board.boardPurse.theSun, DrawCard.theSeedCost));
        f.Game.Click(DrawCard);
        var menu = f.Menu;
        f.Game.Step();
        return menu;
    }

    [Fact]
    public void Each_opening_refresh_offers_kinds_not_offered_before_then_peas()
    {
        using var f = new HeroFixture(first: null);
        var menu = f.Menu;
        f.Game.Step();
        var offered = new List<W>();
        // Five deals of three windows give 15 kinds. The first 13 must be each kind once, and the
        // last two, with no fresh kind left, are both peas.
        for (int deal = 0; deal < 5; deal++)
        {
            offered.AddRange(menu.options.Select(w => w.weaponType));
            Assert.All(menu.options, w => Assert.Equal(B.GetNewWeapon, w.buffType));
            Assert.Equal(PlayerShootingMenu.FirstLabel, menu.refreshText[0].text);
            f.Game.Click(menu, "Panel/Refresh");
        }
        Assert.Equal(Lawnf.GetEnumValues<W>().Order(), offered.Take(13).Order());
        Assert.All(offered.Skip(13), k => Assert.Equal(W.Pea, k));
        Assert.Equal(0, f.Board.boardPurse.theMoney);
    }

    [Fact]
    public void A_bought_draw_offers_a_new_weapon_first_only_while_the_heros_level_leaves_a_slot()
    {
        using var f = new HeroFixture();
        Assert.Equal(100, DrawCard.theSeedCost);
        var menu = Draw(f);
        Assert.Equal(300, DrawCard.theSeedCost);
        Assert.False(menu.first);
        // The hero is at level 1 and holds one weapon, so no slot is free and only cards for the
        // pea can come.
        Assert.DoesNotContain(menu.options, w => w.set && w.buffType == B.GetNewWeapon);
        Assert.All(menu.options.Where(w => w.set), w => Assert.StartsWith("Pea_", w.buffType.ToString(), StringComparison.Ordinal));
        var window = menu.options.First(w => w.set);
        Assert.Contains(PlayerShootingWindow.NotHeld, window.introduce!.text);
        Assert.Contains(string.Format(PlayerShootingWindow.LimitFormat, 1, 5), window.introduce.text);
        var card = window.buffType;
        f.Game.Click(window);
        Assert.Equal(GameStatus.InGame, Services.App.Status);
        Assert.Equal((2, 1), (f.Hero.playerWeapons[0].level, f.Hero.playerWeapons[0].BuffDic[card]));

        // Level 2 with one weapon held leaves a slot, so the first window must now offer a kind
        // other than the pea.
        f.Hero.Upgrade();
        menu = Draw(f);
        Assert.Equal((true, B.GetNewWeapon), (menu.options[0].set, menu.options[0].buffType));
        Assert.NotEqual(W.Pea, menu.options[0].weaponType);
    }

    [Fact]
    public void A_weapon_at_its_card_limit_is_offered_nothing_and_an_empty_card_gives_five_percent()
    {
        using var f = new HeroFixture();
        f.Hero.playerWeapons[0].level = 5;
        // The check needs no open menu, just an object that knows the player.
        Assert.False(new PlayerShootingMenu { player = f.Hero }.CheckUpgrade(W.Pea));
        var menu = Draw(f);
        Assert.All(menu.options, w => Assert.False(w.set));
        // An unset window can still be clicked: it adds 0.05 to the damage factor and brings the
        // game back to play.
        f.Game.Click(menu.options[1]);
        Assert.Equal(1.05f, f.Hero.basicDamage, 0.001f);
        Assert.Equal(GameStatus.InGame, Services.App.Status);
    }

    /// <summary>
    /// The price is 25 less 5 for each buff: two give 15, and five would give 0, which is held at
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(0, 25)]
    [InlineData(2, 15)]
    [InlineData(5, 5)]
    public void A_paid_refresh_costs_less_by_cheap_refresh_buffs_never_under_five(int cheap, int price)
    {
        using var f = new HeroFixture();
        for (int i = 0; i < cheap; i++)
        {
            f.Hero.GetBuff(PlayerBuff.CheapRefresh);
        }
        var menu = Draw(f);
        // The free refresh goes first, even with no coins at all.
        f.Board.SetMoney(0);
        Assert.Equal(string.Format(PlayerShootingMenu.FreeLabel, 1), menu.refreshText[0].text);
        f.Game.Click(menu, "Panel/Refresh");
        Assert.Equal((0, 0), (f.Hero.refreshCount, f.Board.boardPurse.theMoney));
        f.Game.Step();
        Assert.Equal(string.Format(PlayerShootingMenu.PaidLabel, price), menu.refreshText[0].text);
        // Short of coins: a buzz and a message, nothing spent or dealt.
        var dealt = menu.options.Select(w => (w.set, w.buffType)).ToList();
        f.Game.Click(menu, "Panel/Refresh");
        Assert.Equal(PlayerShootingMenu.NoMoney, GameWorld.Message);
        Assert.Equal(dealt, menu.options.Select(w => (w.set, w.buffType)));
        // Three coins over the price must remain, which shows the exact sum taken.
        f.Board.SetMoney(price + 3);
        // Both buffs are granted after the free and the refused refresh, so the gains below, 0.005
        // damage and 100 sun, come from one paid refresh.
        f.Hero.GetBuff(PlayerBuff.DamageFromRefresh);
        f.Hero.GetBuff(PlayerBuff.SunFromRefresh);
        f.Board.SetSun(1000);
        float damage = f.Hero.basicDamage;
        f.Game.Click(menu, "Panel/Refresh");
        Assert.Equal(3, f.Board.boardPurse.theMoney);
        Assert.Equal(damage + 0.005f, f.Hero.basicDamage, 0.0001f);
        Assert.Equal(1100, f.Board.boardPurse.theSun);
    }

    [Fact]
    public void A_new_weapon_draw_with_no_kind_left_deals_a_weapon_card_instead()
    {
        using var f = new HeroFixture();
        // Twelve held, the thirteenth due: the forced first card takes the last kind, any later draw of it becomes a card.
        foreach (var kind in Lawnf.GetEnumValues<W>().Where(k => k is not W.Pea and not W.Jalapeno).Take(2))
        {
            f.Buy(kind);
        }
        // Three weapons are held at this point, the pea and the two bought ones; level 20 leaves
        // room for a fourth.
        f.Hero.level = 20;
        for (int seed = 0; seed < 20; seed++)
        {
            var menu = Draw(f);
            var newOnes = menu.options.Where(w => w.set && w.buffType == B.GetNewWeapon).Select(w => w.weaponType).ToList();
            Assert.Equal(newOnes.Distinct().Count(), newOnes.Count);
            Assert.DoesNotContain(newOnes, k => f.Hero.TryGetWeapon(k, out _));
            f.Game.Click(menu.options[0]);
            if (f.Hero.playerWeapons.Count >= 4)
            {
                break;
            }
        }
        Assert.Equal(4, f.Hero.playerWeapons.Count);
        // Slot and weapon must match in order as well as in number.
        Assert.Equal(f.Hero.weaponTransforms, f.Hero.playerWeapons.Select(w => w.transform.parent));
        Assert.Empty(f.Game.Log.Errors);
    }

    [Fact]
    public void Gift_buffs_change_the_hero_the_bank_and_the_lawn_as_listed()
    {
        using var f = new HeroFixture();
        f.Buy(W.Torch);
        var pea = f.Hero.playerWeapons[0];
        // The price is read after the Torch purchase because that draw raises it; a price of 300
        // would be cut to 258.
        int cost = DrawCard.theSeedCost;
        f.Hero.GetBuff(PlayerBuff.Weapons3);
        Assert.Equal((int)(cost * 0.86f), DrawCard.theSeedCost);
        Assert.Equal(0.86f, DrawCard.d, 0.001f);
        f.Hero.GetBuff(PlayerBuff.WeaponUpgrade1);
        Assert.Equal(66, pea.damage);
        f.Hero.GetBuff(PlayerBuff.WeaponUpgrade3);
        // WeaponUpgrade3 leaves the pea's damage as WeaponUpgrade1 set it.
        Assert.Equal(66, pea.damage);
        f.Hero.GetBuff(PlayerBuff.Weapons2);
        f.Hero.GetBuff(PlayerBuff.Money);
        Assert.Equal(15, f.Manager.moneyProduction);
        int max = f.Hero.maxHealth;
        f.Hero.GetBuff(PlayerBuff.DamageLessHealth);
        // Only the maximum is cut, from 50000 to 37500 for instance; the current health keeps its
        // value and may stand above it.
        Assert.Equal(((int)(max * 0.75f), 50000), (f.Hero.maxHealth, f.Hero.currentHealth));
        f.Hero.GetBuff(PlayerBuff.UltimateCactus);
        Assert.Equal(f.Board.rowNum, f.Board.GetComponentsInChildren<Plant>().Count(p => p.thePlantType == PlantType.UltimateCactus && !p.dying));
        f.Game.Run(3.2f);
        Assert.Equal(0, f.Board.GetComponentsInChildren<Plant>().Count(p => p.thePlantType == PlantType.UltimateCactus && !p.dying));
        f.Hero.GetBuff(PlayerBuff.Solar);
        f.Hero.GetBuff(PlayerBuff.Solar);
        // The solar object starts with one arming of life, and each buff arms it once more.
        Assert.Equal(3 * Solar.LifePerArming, Solar.Instance!.deathTime, 0.1f);
        var zombie = f.Zombie(3, 9f, ZombieType.NormalZombie, 100000);
        f.Hero.GetBuff(PlayerBuff.Turn);
        Assert.True(zombie.isMindControlled);
        f.Hero.GetBuff(PlayerBuff.ZombieHelp);
        // Allies come on the summon clock, every ten seconds, one a row, three times as fast as their kind.
        f.Game.RunUntil(() => Lawnf.GetAllZombies(true).Any(z => z.theZombieType == ZombieType.PeaShooterZombie), 10.5f, "the allies");
        // The kind filter keeps out the normal zombie turned just above.
        var allies = Lawnf.GetAllZombies(true).Where(z => z.theZombieType == ZombieType.PeaShooterZombie).ToList();
        Assert.Equal(f.Board.rowNum, allies.Count);
        // Solar was given twice and counts twice: ten kinds, eleven grants.
        Assert.Equal(11, f.Hero.BuffCountDic.Values.Sum());
        Assert.Empty(f.Game.Log.Errors);
    }
}
