namespace Lawnguard.Tests.Modes.Travel;

// More rows of the advanced buffs: the legend buffs of the top-tier plants and the buffs of single plant kinds.
public sealed partial class EveryTravelIdTableTests
{
    static partial void AddAdvancedMore(Dictionary<string, Action<MenuWorld>> checks, Dictionary<string, Action> ownTests, Dictionary<string, string> unseen)
    {
        checks[Key(AdvBuff.永寂新星)] = w =>
        {
            // The ultimate corn lobs nothing but gold black holes, never its kernels.
            TravelRuns.Chosen(w, AdvBuff.永寂新星);
            w.Plant(PlantType.UltimateCorn, 1, 2);
            w.Tough(2, 8f, 1_000_000);
            var lobbed = new HashSet<BulletType>();
            Lobbed(w, 10f, lobbed);
            Assert.Equal(new[] { BulletType.Bullet_BlackHole_gold }, lobbed);
        };
        checks[Key(AdvBuff.万磁王)] = w =>
        {
            // One search of the ultimate magnet pulls the buckets of four zombies, not of one.
            TravelRuns.Chosen(w, AdvBuff.万磁王);
            float x = w.Plant(PlantType.UltimateMagnet, 2, 2).transform.position.X;
            var buckets = Enumerable.Range(0, 6).Select(i => w.Tough(2, x + 1f + 0.2f * i, 1_000_000, ZombieType.BucketZombie)).ToList();
            int Pulled() => buckets.Count(z => z.theFirstArmorType != Zombie.FirstArmorType.Bucket);
            w.RunUntil(() => Pulled() > 0, 10, "a pull");
            Assert.Equal(4, Pulled());
        };
        checks[Key(AdvBuff.核能威慑)] = w =>
        {
            // The doom gatling's large shot of six times the damage comes every fourth shot, not every sixteenth; on
            // its one zombie it lands its big blast and its hit, twelve small shots' worth.
            TravelRuns.Chosen(w, AdvBuff.核能威慑);
            var gatling = w.Plant(PlantType.DoomGatling, 1, 2);
            var zombie = w.Tough(2, 8f, 100_000_000);
            var hits = Enumerable.Range(0, 8).Select(_ => NextHit(w, zombie)).ToList();
            Assert.Equal(new[] { 1, 1, 1, 12, 1, 1, 1, 12 }.Select(k => k * gatling.attackDamage), hits);
        };
        checks[Key(AdvBuff.真毁)] = w =>
        {
            // A doom shot dooms its zombie's cell for 1800 instead of hitting for its own damage.
            TravelRuns.Chosen(w, AdvBuff.真毁);
            w.Plant(PlantType.DoomGatling, 1, 2);
            var zombie = w.Tough(2, 8f, 100_000_000);
            Assert.Equal(Bullet_doom.TrueDoomDamage, NextHit(w, zombie));
        };
        checks[Key(AdvBuff.火力全开)] = w =>
        {
            // Each volley of the ultimate gatling sends two weaving super cherries besides its fan.
            TravelRuns.Chosen(w, AdvBuff.火力全开);
            w.Plant(PlantType.UltimateGatling, 1, 2);
            w.Tough(2, 8f, 100_000_000);
            var flying = () => w.Board.boardEntity.bulletArray.Where(b => b.Exists()).ToList();
            w.RunUntil(() => flying().Count > 0, 10, "a volley");
            Assert.Equal(2, flying().Count(b => b!.theBulletType == BulletType.Bullet_superCherry && b.moveWay == BulletMoveWay.Sin));
        };
        checks[Key(AdvBuff.烈火锋芒)] = w =>
        {
            // Each zombie the bamboo dragon's breath burns adds a hundredth of its damage to the breath.
            TravelRuns.Chosen(w, AdvBuff.烈火锋芒);
            var dragon = w.Plant(PlantType.BambooDragon, 1, 2);
            int damage = dragon.attackDamage;
            var zombie = w.Tough(2, dragon.FootPoint.X + 2f, 100_000_000);
            var hits = Enumerable.Range(0, 3).Select(_ => NextHit(w, zombie)).ToList();
            Assert.Equal(Enumerable.Range(0, 3).Select(k => (int)((1f + 0.01f * k) * damage)), hits);
        };
        checks[Key(AdvBuff.滑滑梯)] = w =>
        {
            // A zombie walking onto the super caltrop slides back to the right, away from the house.
            TravelRuns.Chosen(w, AdvBuff.滑滑梯);
            var caltrop = w.Plant(PlantType.SuperCaltrop, 3, 2);
            var zombie = w.Zombie(2, caltrop.transform.position.X + 0.3f);
            zombie.theHealth = zombie.theMaxHealth = 1_000_000;
            float x = zombie.transform.position.X;
            w.Run(1f);
            Assert.True(zombie.transform.position.X > x, $"from {x} to {zombie.transform.position.X}");
        };
        checks[Key(AdvBuff.磁能科技)] = w =>
        {
            // Each IFV pumpkin counts twice in the size of its magnet system: two side by side make a system of four.
            TravelRuns.Chosen(w, AdvBuff.磁能科技);
            var pumpkins = new[] { w.Plant(PlantType.IFVPumpkin, 2, 2), w.Plant(PlantType.IFVPumpkin, 3, 2) };
            w.Step();
            Assert.All(pumpkins, p => Assert.Equal(4, p.magnetCount));
        };
        checks[Key(AdvBuff.磁力护盾)] = w =>
        {
            // An IFV pumpkin set down shields every plant of its magnet system with 30 for each member.
            TravelRuns.Chosen(w, AdvBuff.磁力护盾);
            var first = w.Plant(PlantType.IFVPumpkin, 2, 2);
            w.Step();
            float before = first.theShieldHealth;
            w.Plant(PlantType.IFVPumpkin, 3, 2);
            w.Step();
            Assert.Equal(before + 2 * 30, first.theShieldHealth);
        };
        // The one-use store buffs, spent in the owned-buff list of the pause menu.
        ownTests[Key(AdvBuff.升级)] = () => Within<TravelLookMenuTests>(t => t.The_upgrade_raises_one_upgradable_buff_and_is_spent());
        ownTests[Key(AdvBuff.净化)] = () => Within<TravelLookMenuTests>(t => t.Purifying_refuses_a_leader_entry_and_removes_another());
        checks[Key(AdvBuff.拆分)] = w =>
        {
            // The glove set back on a fused plant's own cell splits it into cards of its two parents for 500 sun.
            MixData.InitMixData();
            var ((first, second), fused) = MixData._recipes.First(r => r.Value == PlantType.DoomGatling);
            var board = ChosenWithTools(w, AdvBuff.拆分);
            var plant = w.Plant(fused, 3, 2);
            int sun = board.boardPurse.theSun;
            LiftWithGlove(w, plant);
            Assert.Same(plant, Mouse.Instance!.thePlantOnGlove);
            w.ClickAt(Body(plant));
            w.Step();
            Assert.False(plant.Exists());
            Assert.Equal(new[] { first, second }.Order(), GameWorld.DroppedCards.Select(c => c.thePlantType).Order());
            Assert.Equal(sun - Mouse.SplitCost, board.boardPurse.theSun);
        };
        checks[Key(AdvBuff.Random_融合召唤)] = w =>
        {
            // A plant the glove moves onto one of its kind and level is used up and raises that one a level.
            GameWorld.AdventureWon(3);
            Calm(w);
            TravelMgr.Instance.GetNormalBuff(AdvBuff.Random_融合召唤);
            // A kind that fuses with none of its own, so the move is no fusion.
            MixData.InitMixData();
            var kind = new[] { PlantType.DoomGatling, PlantType.BambooDragon, PlantType.UltimateCorn, PlantType.UltimateMagnet }
                .First(k => !MixData._recipes.Keys.Any(r => r.Item1 == k && r.Item2 == k));
            var moved = w.Plant(kind, 1, 2);
            var kept = w.Plant(kind, 3, 2);
            int level = kept.theLevel;
            LiftWithGlove(w, moved);
            Assert.Same(moved, Mouse.Instance!.thePlantOnGlove);
            w.ClickAt(Body(kept));
            w.Step();
            Assert.False(moved.Exists());
            Assert.Equal(level + 1, w.PlantOn(3, 2)!.theLevel);
        };
        checks[Key(AdvBuff.精兵强将)] = w =>
        {
            // A hypno emperor of the first level already calls the strong kinds: the kirov, the black gatling
            // footballer, the Jackson driver and the cherry paper 95.
            TravelRuns.Chosen(w, AdvBuff.精兵强将);
            Assert.Equal(0, w.Plant(PlantType.HypnoEmperor, 1, 2).theLevel);
            Zombie? called = null;
            w.RunUntil(() => (called = w.Board.zombieArray.FirstOrDefault(z => z.Exists() && z.isMindControlled)) != null, 60, "a call");
            Assert.Contains(called!.theZombieType, new[] { ZombieType.SuperKirov, ZombieType.GatlingBlackFootball, ZombieType.JacksonDriver, ZombieType.CherryPaperZ95 });
        };
        checks[Key(AdvBuff.我是传奇)] = w =>
        {
            // With an ultimate chomper on the lawn the ultimate tall nut takes a tenth of each bite.
            TravelRuns.Chosen(w, AdvBuff.我是传奇);
            w.Plant(PlantType.UltimateChomper, 8, 0);
            var nut = w.Plant(PlantType.UltimateTallNut, 2, 2);
            int before = nut.thePlantHealth;
            var zombie = w.Zombie(2, Lawnf.GetBoxXFromColumn(2) + 1.5f);
            zombie.theHealth = zombie.theMaxHealth = 100000;
            w.RunUntil(() => nut.thePlantHealth < before, 20, "a bite");
            Assert.Equal(Math.Max(1, zombie.theAttackDamage / 10), before - nut.thePlantHealth);
        };
        checks[Key(AdvBuff.枪枪爆头)] = w =>
        {
            // Every sniper shot of the IFV iron puff is a headshot of a million, the first among them too.
            TravelRuns.Chosen(w, AdvBuff.枪枪爆头);
            var puff = w.Plant(PlantType.IFVIronPuff, 1, 2);
            var zombie = w.Tough(2, 7f, 100_000_000);
            int last = zombie.theHealth, big = 0;
            w.RunUntil(() =>
            {
                int hit = last - zombie.theHealth;
                last = zombie.theHealth;
                big = hit >= IFVIronPuff.SniperFactor * puff.attackDamage ? hit : 0;
                return big > 0;
            }, 30, "a sniper shot");
            Assert.Equal(IFVIronPuff.HeadShot, big);
        };
        ownTests[Key(AdvBuff.真樱)] = () =>
        {
            // A small plant blast hits for at least 1800: the ultimate cabbage cannon's bursting cabbage of 300 hits
            // six times as hard as without the buff (the run's own boosts of a hit stand on both alike).
            var (plain, damage) = CabbageBurst(null);
            Assert.True(damage < 1800, $"the cannon's own {damage}");
            Assert.Equal(plain * 1800 / damage, CabbageBurst(AdvBuff.真樱).hit);
        };
        checks[Key(AdvBuff.小小作战)] = w =>
        {
            // An ultimate melon puff sharing its cell with an ultimate snow gatling puff lobs the stronger puffs.
            TravelRuns.Chosen(w, AdvBuff.小小作战);
            w.Plant(PlantType.UltimateMelonPuff, 1, 2);
            w.Plant(PlantType.UltimateSnowGatlingPuff, 1, 2);
            w.Tough(2, 8f, 100_000_000);
            var lobbed = new HashSet<BulletType>();
            Lobbed(w, 8f, lobbed);
            Assert.Contains(BulletType.Bullet_ultimatePuff2, lobbed);
            Assert.DoesNotContain(BulletType.Bullet_ultimatePuff, lobbed);
        };
    }

    // The health the first bursting cabbage of an ultimate cabbage cannon takes from a tough zombie, and the cannon's damage.
    static (int hit, int damage) CabbageBurst(AdvBuff? buff)
    {
        using var w = new MenuWorld();
        TravelRuns.Chosen(w, buff ?? AdvBuff.聚光盆);
        var cannon = w.Plant(PlantType.UltimateCabbageCannon, 1, 2);
        return (NextHit(w, w.Tough(2, 7f, 100_000_000)), cannon.attackDamage);
    }

    // The glove taken from its box, charged, and put to the plant's body (the cell's box point lies below it).
    static void LiftWithGlove(MenuWorld w, Plant plant)
    {
        var glove = Lawnguard.Glove.Instance!;
        glove.CD = glove.fullCD;
        w.Step();
        w.ClickAt(glove.transform.position);
        w.ClickAt(Body(plant));
    }

    static Vector3 Body(Plant plant) => plant.transform.position + new Vector3(0f, 0.4f, 0f);

    // The kinds of every shot that flies over the next seconds.
    static void Lobbed(MenuWorld w, float seconds, HashSet<BulletType> kinds) =>
        w.StepUntil(() =>
        {
            kinds.UnionWith(w.Board.boardEntity.bulletArray.Where(b => b.Exists()).Select(b => b!.theBulletType));
            return false;
        }, seconds);
}
