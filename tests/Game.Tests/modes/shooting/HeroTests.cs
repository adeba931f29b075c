/*
 * Puts the hero and its zombies at chosen points of a simulated level and checks what a few frames
 * or seconds make of them. Each test owns a HeroFixture, whose calmed level sends no wave by
 * itself, so waves come when a test asks with NextWaveIn or AtWave. Health, sun, coins and buffs
 * are often set directly before the step under test, so that the change can be measured from a
 * known start. After NextWaveIn has brought a wave, a delay of 1e6 puts the next one out of reach.
 */
namespace Lawnguard.Tests.Modes.Shooting;

using W = PlayerWeaponType;
using Z = ZombieType;

/// <summary>The hero on its level: contacts with zombies, regeneration, walking, gift boxes, money, golden zombies.</summary>
public class HeroTests
{
    [Fact]
    public void The_wave_text_stands_in_for_the_wave_bar_from_the_first_wave_and_follows_the_waves()
    {
        using var f = new HeroFixture();
        var hud = Board.Instance.Hud!;
        Assert.False(hud.progress2!.activeSelf);
        Assert.False(hud.LevProgress.Exists() && hud.LevProgress!.activeSelf);
        // The text's object is still inactive here, so the search must include inactive children.
        var text = hud.progress2.GetComponentInChildren<UIText>(true)!;
        for (int wave = 1; wave <= 2; wave++)
        {
            f.Board.NextWaveIn(0);
            f.Game.RunUntil(() => f.Board.boardWaves.theWave == wave, 5, "wave " + wave);
            f.Game.Step(2);
            Assert.True(hud.progress2.activeSelf);
            Assert.Equal($"关卡进度：{wave}/200波", text.text);
            f.Board.NextWaveIn(1e6f);
        }
        Assert.Empty(f.Game.Log.Errors);
    }

    /// <summary>
    /// The hero starts with 50000. A zombie with more kills it and keeps the difference, 60000 -
    /// 50000 = 10000; one with less dies and costs the hero its own health, 50000 - 30000 = 20000.
    /// At equal health the zombie dies and the hero lives on with 0. When the hero loses, its
    /// health is not written down, hence 50000 in the first row.
    /// </summary>
    public static TheoryData<int, bool, int, int> Contacts => new()
    {
        // zombie health, hero dies, zombie health after, hero health after
        { 60000, true, 10000, 50000 },
        { 30000, false, 0, 20000 },
        { 50000, false, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Contacts))]
    public void A_zombie_touching_the_hero_on_its_row_is_weighed_against_its_health(int health, bool dies, int left, int heroLeft)
    {
        // The pepper fires once as it comes, then reloads for 15 s: nothing else hurts the zombie meanwhile.
        using var f = new HeroFixture(W.Jalapeno);
        f.Game.Run(1.5f);
        f.PlaceOnRow(2, 4f);
        var zombie = f.Zombie(2, 4.2f, Z.NormalZombie, health);
        f.Game.Step(4);
        Assert.Equal(heroLeft, f.Hero.currentHealth);
        if (dies)
        {
            // For the 60000 zombie the lower bound below is 10000 - 3 * 60000 / 270 = 9334, three
            // drains in whole numbers out of the four frames.
            Assert.IsType<LoseMenu>(MenuWorld.Top);
            // The blow leaves the zombie headless, and a headless zombie drains 1/270 of its health a step.
            Assert.InRange(zombie.theHealth, left - 3 * zombie.theMaxHealth / 270, left);
            Assert.Equal(Player.DiedReason, ((LoseMenu)MenuWorld.Top).title!.text);
        }
        else
        {
            Assert.True(GameWorld.Gone(zombie));
            Assert.Equal(GameStatus.InGame, Services.App.Status);
        }
        Assert.Empty(f.Game.Log.Errors);
    }

    [Fact]
    public void Zombies_in_another_row_never_touch_the_hero_and_an_invincible_hero_crushes_any()
    {
        using var f = new HeroFixture();
        f.PlaceOnRow(2, 4f);
        // It stands where a zombie of row 2 would touch the hero, and its 900000 would kill, so
        // unchanged health shows that the row decides.
        var other = f.Zombie(1, 4.2f, Z.NormalZombie, 900000);
        f.Game.Step(4);
        Assert.Equal(50000, f.Hero.currentHealth);
        Assert.False(GameWorld.Gone(other));
        f.Hero.GetBuff(PlayerBuff.Invincible);
        var huge = f.Zombie(2, 4.2f, Z.NormalZombie, 900000);
        f.Game.Step(4);
        Assert.True(GameWorld.Gone(huge));
        Assert.Equal(50000, f.Hero.currentHealth);
    }

    [Fact]
    public void Level_one_regenerates_nothing_level_two_a_hundred_a_second_after_the_upgrade_card()
    {
        using var f = new HeroFixture();
        // Health below the maximum leaves room to grow, so regeneration would show.
        f.Hero.currentHealth = 40000;
        f.Game.Run(1f);
        Assert.Equal(40000, f.Hero.currentHealth);
        f.Board.SetSun(500);
        f.Game.Click(Board.Instance.Hud!.Cards.First(c => c is SpecialCard { theCardType: FunctionCardType.PlayerUpgrade }));
        // The upgrade adds 5000 to the current health, 40000 becoming 45000, and does not fill it
        // to the new maximum.
        Assert.Equal((2, 55000, 45000), (f.Hero.level, f.Hero.maxHealth, f.Hero.currentHealth));
        Assert.Equal(1500, Board.Instance.Hud!.Cards.OfType<SpecialCard>().First(c => c.theCardType == FunctionCardType.PlayerUpgrade).theSeedCost);
        f.Game.Run(1f);
        Assert.InRange(f.Hero.currentHealth - 45000, 96, 104);
    }

    [Fact]
    public void The_hero_keeps_to_the_lawn_and_the_camera_follows_it_after_space()
    {
        using var f = new HeroFixture();
        f.Game.Input.Press(KeyCode.A).Press(KeyCode.W);
        // Three seconds of walking left and up press the hero into the corner of the lawn, where
        // the bounds below stop the foot.
        f.Game.Run(3f);
        f.Game.Input.Release(KeyCode.A).Release(KeyCode.W);
        f.Game.Step();
        var foot = f.Hero.FootPoint;
        Assert.InRange(foot.X, Lawnf.GetBoxXFromColumn(0) - 0.25f, Lawnf.GetBoxXFromColumn(0));
        Assert.InRange(foot.Y, Lawnf.GetBoxYFromRow(0, 5) + 0.2f, Lawnf.GetBoxYFromRow(0, 5) + 0.45f);
        Assert.Equal(Player.WideView, Camera.main!.transform.position);
        f.Game.Tap(KeyCode.Space);
        f.Game.Run(2f);
        Assert.True(f.Hero.cameraFollow);
        var eye = Camera.main.transform.position;
        Assert.Equal(f.Hero.transform.position.X, eye.X, 0.2f);
    }

    [Fact]
    public void The_on_screen_keys_walk_the_hero_while_held()
    {
        using var f = new HeroFixture();
        var keys = Board.Instance.Hud!.Inputs!;
        Assert.True(keys.activeInHierarchy, "the level shows no on-screen keys");
        var right = RectTransform.Of(keys.transform.Find("Right")!.gameObject).worldBounds.center;
        var screen = Camera.main!.WorldToScreenPoint(new Vector3(right.X, right.Y, 0));
        float x = f.Hero.FootPoint.X;
        f.Game.Input.MoveMouse(screen.X, screen.Y);
        f.Game.Step();
        f.Game.Input.PressMouse();
        f.Game.Run(0.5f);
        Assert.True(f.Hero.FootPoint.X > x + 3, $"the hero stayed at {f.Hero.FootPoint.X}");
        f.Game.Input.ReleaseMouse();
        // Two frames let the release take effect before the resting place is noted.
        f.Game.Step(2);
        float stopped = f.Hero.FootPoint.X;
        f.Game.Run(0.3f);
        Assert.Equal(stopped, f.Hero.FootPoint.X);
    }

    [Fact]
    public void Every_fifth_wave_lays_one_closed_box_that_only_a_walking_hero_opens_into_a_buff()
    {
        using var f = new HeroFixture();
        // Each wave pays this sum once: 7 after wave 4, 14 after wave 5 and still 14 thirty frames
        // later.
        f.Manager.moneyProduction = 7;
        f.Board.AtWave(4);
        f.Game.Step(2);
        Assert.Empty(f.Manager.presents);
        Assert.Equal(7, f.Board.boardPurse.theMoney);
        f.Board.AtWave(5);
        f.Game.Step(2);
        var box = Assert.Single(f.Manager.presents);
        Assert.True(box.buff);
        Assert.Equal(PlayerShootingManager.PresentText, GameWorld.Message);
        Assert.Empty(box.GetComponentsInChildren<Collider2D>());
        f.Game.Step(30);
        Assert.Single(f.Manager.presents);
        Assert.Equal(14, f.Board.boardPurse.theMoney);

        var at = box.axis!.position;
        // Standing 0.9 to the left for a whole second opens nothing; three frames of walking from
        // the same place do.
        f.Place(at.X - 0.9f, at.Y);
        f.Game.Run(1f);
        Assert.Single(f.Manager.presents);
        f.Game.Input.Press(KeyCode.D);
        f.Game.Step(3);
        f.Game.Input.Release(KeyCode.D);
        f.Game.Step();
        Assert.Empty(f.Manager.presents);
        Assert.False(box.Exists() && !box.dying);
        Assert.Equal(1, f.Hero.BuffCountDic.Values.Sum());
        Assert.Empty(f.Game.Log.Errors);
    }

    [Fact]
    public void The_first_zombie_of_every_thirtieth_wave_comes_golden_and_its_death_evolves_a_weapon()
    {
        using var f = new HeroFixture();
        f.Hero.GetBuff(PlayerBuff.Boss);
        // Zeroed after the buff, so the 300 coins checked below are all paid from here on.
        f.Board.SetMoney(0);
        f.Board.AtWave(29);
        f.Board.NextWaveIn(0.1f);
        // Two zombies are awaited because the second must be shown to be plain.
        f.Game.RunUntil(() => f.Board.boardWaves.theWave == 30 && f.Game.WaveZombies(30).Count > 1, 10, "wave 30");
        f.Board.NextWaveIn(1e6f);
        var wave = f.Game.WaveZombies(30);
        var first = wave[0];
        var second = wave[1];
        // A zombie of the same kind from the fixture gives the plain health to measure the golden
        // one's fivefold against; the margin of 5 allows for small differences.
        int health = f.Zombie(4, 9f, first.theZombieType).theMaxHealth;
        Assert.True(first.isGold);
        Assert.False(second.isGold);
        Assert.Equal(2f, first.transform.localScale.X, 0.01f);
        Assert.InRange(first.theMaxHealth, 5 * health - 5, 5 * health + 5);
        Assert.Equal(300, f.Board.boardPurse.theMoney);

        // Read before the death, as each evolution adds 0.3 to it: once by the golden zombie's
        // death, once by the direct call, 0.6 in all.
        float multiplier = f.Board.config.zombieHealthMultiplier;
        first.Die(0);
        f.Game.Step(2);
        Assert.Equal(1, f.Hero.playerWeapons[0].evolution);
        Assert.Equal(PlayerShootingData.EvolutionDescription[W.Pea], GameWorld.Message);
        Assert.Equal(multiplier + 0.3f, f.Board.config.zombieHealthMultiplier, 0.001f);

        // Nothing left to evolve: every weapon gains 10 % instead, and zombies still grow.
        f.Manager.Evolution(true);
        Assert.Equal(1.1f, f.Hero.basicDamage, 0.001f);
        Assert.Equal(PlayerShootingManager.AllDamageText, GameWorld.Message);
        Assert.Equal(multiplier + 0.6f, f.Board.config.zombieHealthMultiplier, 0.001f);
    }

    [Fact]
    public void Coins_and_sun_fly_to_the_hero_and_pay_there()
    {
        using var f = new HeroFixture();
        // The hero stands far from the drop at x 0, so the sun has to travel to it.
        f.PlaceOnRow(2, 6f);
        int sun = f.Board.boardPurse.theSun;
        var drop = f.Game.Items.SetCoin(0, 0, (int)ItemType.NormalSun, 1, new Vector3(0, 0, 0.01f), true);
        var coin = drop!.GetComponent<CoinSun>()!;
        Assert.Same(f.Hero.center, coin.target);
        f.Game.RunUntil(() => !GameWorld.OnLawn(coin), 10, "the sun reaching the hero");
        Assert.Equal(sun + 25, f.Board.boardPurse.theSun);
    }
}
