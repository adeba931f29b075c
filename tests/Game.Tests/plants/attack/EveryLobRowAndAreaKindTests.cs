namespace Lawnguard.Tests.Plants.Attack;

using Plant = Lawnguard.Plant;

/// <summary>
/// One table over every lobbing pult, fume, scaredy, three-row shooter, nut roller, starfruit, caltrop and spike
/// rock, torch, cob cannon, gloom, sniper, cactus, gift box, heavy gatling and fused puff or split: each made as a
/// player makes it (its card, or its parents fused from the recipe catalogue) on a level of the lawn it needs, run
/// against zombies placed as its effect needs, with what its play needs (a pea shooter behind a torch, a click and
/// an aim for a cannon, a sea-shroom card for a sea scaredy), until a player sees the effect its row names.
/// </summary>
public sealed class EveryLobRowAndAreaKindTests : IDisposable
{
    readonly GameWorld world = new GameWorld(2424).Screen().Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    const int Column = 2, Row = 2;

    /// <summary>The lawn a kind stands on: the pool's third row is water, the night lawn and the fog pool are dark.</summary>
    public enum Lawn { Day, Night, Pool, Fog }

    /// <summary>Where its zombies stand and what else its play needs.</summary>
    public enum Need
    {
        /// <summary>Still zombies ahead, in its row and the rows beside it.</summary>
        Ahead,

        /// <summary>Still zombies close about it, in its row and the rows beside it: the glooms' circle.</summary>
        Near,

        /// <summary>A still zombie a cell and a half ahead: the sword starfruits swing at what is close.</summary>
        Close,

        /// <summary>A zombie of its own kind's health ahead: a hypno pea's kill rises again charmed.</summary>
        Weak,

        /// <summary>A tough zombie ahead worn below half its health: the charming shots take only such a zombie.</summary>
        Worn,

        /// <summary>A zombie on the rising diagonal: a starfruit's lines miss its own row ahead.</summary>
        Diagonal,

        /// <summary>A balloon zombie ahead: the flyer hunters.</summary>
        Flyer,

        /// <summary>A zombie that walks in over it: caltrops and spike rocks strike what treads on them.</summary>
        Walker,

        /// <summary>A peashooter behind it, whose peas cross it.</summary>
        PeaBehind,

        /// <summary>A starfruit a row down and a cell behind, whose rising star crosses it.</summary>
        StarBehind,

        /// <summary>Picked with a click once loaded and aimed at the zombie with a second.</summary>
        Aim,

        /// <summary>A click on it now and then: the sun starfruit fires on a click it can pay.</summary>
        Click,

        /// <summary>A sea-shroom card played on its cell.</summary>
        Fed,

        /// <summary>Nothing but time: a gift opens by itself.</summary>
        Time,
    }

    /// <summary>What a player sees it do.</summary>
    public enum Effect
    {
        /// <summary>The zombie of its row is hurt.</summary>
        Hurt,

        /// <summary>Two zombies close together in its row are both hurt by one shot's splash.</summary>
        Splash,

        /// <summary>A zombie in each row beside it is hurt.</summary>
        ThreeRows,

        /// <summary>A zombie far down its row is hurt with the one beside it: the row burns.</summary>
        WholeRow,

        /// <summary>A zombie is chilled or frozen.</summary>
        Chill,

        /// <summary>A zombie burns.</summary>
        Burn,

        /// <summary>A zombie is poisoned.</summary>
        Poison,

        /// <summary>A zombie wears butter.</summary>
        Butter,

        /// <summary>A zombie is charmed.</summary>
        Charm,

        /// <summary>The flyer is hurt.</summary>
        AntiAir,

        /// <summary>A shot of the row's kind flies: the torches' converted pea, the top-tier corn's black hole.</summary>
        Shot,

        /// <summary>A zombie is shoved back from where it stood.</summary>
        Pushed,

        /// <summary>The gift is gone and something else came in its place.</summary>
        Opens,
    }

    public static TheoryData<PlantType, Type, Lawn, Need, Effect, BulletType?> Kinds => new()
    {
        // Cabbage-pults.
        { PlantType.Cabbagepult, typeof(Cabbage), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        { PlantType.CabbageMelon, typeof(CabbageMelon), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        { PlantType.DoomCabbage, typeof(DoomCabbage), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        { PlantType.FireCabbage, typeof(FireCabbage), Lawn.Day, Need.Ahead, Effect.Burn, null },
        { PlantType.GarlicCabbage, typeof(GarlicCabbage), Lawn.Day, Need.Ahead, Effect.Poison, null },
        { PlantType.IceCabbage, typeof(IceCabbage), Lawn.Day, Need.Ahead, Effect.Chill, null },
        { PlantType.SilverCabbage, typeof(MoneyCabbage), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        { PlantType.GoldCabbage, typeof(MoneyCabbage), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        { PlantType.CabbageSquash, typeof(SquashCabbage), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        { PlantType.SunCabbage, typeof(SunCabbage), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        { PlantType.CabbagePuff, typeof(CabbagePuff), Lawn.Night, Need.Ahead, Effect.Hurt, null },
        { PlantType.HypnoMelon, typeof(HypnoMelon), Lawn.Day, Need.Worn, Effect.Charm, null },
        { PlantType.WaterAloes, typeof(WaterAloes), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        // Corn-pults: one attack in four is butter.
        { PlantType.Cornpult, typeof(Cornpult), Lawn.Day, Need.Ahead, Effect.Butter, null },
        { PlantType.CornCabbage, typeof(CornCabbage), Lawn.Day, Need.Ahead, Effect.Butter, null },
        { PlantType.CornMelon, typeof(CornMelon), Lawn.Day, Need.Ahead, Effect.Butter, null },
        { PlantType.CornPuff, typeof(CornPuff), Lawn.Night, Need.Ahead, Effect.Hurt, null },
        { PlantType.GarlicCorn, typeof(GarlicCorn), Lawn.Day, Need.Ahead, Effect.Poison, null },
        { PlantType.IceCorn, typeof(IceCorn), Lawn.Day, Need.Ahead, Effect.Chill, null },
        { PlantType.IronCorn, typeof(IronCorn), Lawn.Day, Need.Ahead, Effect.Butter, null },
        { PlantType.JalaCorn, typeof(JalaCorn), Lawn.Day, Need.Ahead, Effect.Burn, null },
        { PlantType.MagnetCorn, typeof(MagnetCorn), Lawn.Day, Need.Ahead, Effect.Butter, null },
        { PlantType.SilverCorn, typeof(MoneyCorn), Lawn.Day, Need.Ahead, Effect.Butter, null },
        { PlantType.GoldCorn, typeof(MoneyCorn), Lawn.Day, Need.Ahead, Effect.Butter, null },
        { PlantType.PortalCorn, typeof(PortalCorn), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        { PlantType.SquashCorn, typeof(SquashCorn), Lawn.Day, Need.Ahead, Effect.Butter, null },
        { PlantType.UltimateCorn, typeof(UltimateCorn), Lawn.Day, Need.Ahead, Effect.Shot, BulletType.Bullet_BlackHole_gold },
        // Melon-pults splash the zombie beside their target.
        { PlantType.Melonpult, typeof(Melonpult), Lawn.Day, Need.Ahead, Effect.Splash, null },
        { PlantType.FireMelon, typeof(FireMelon), Lawn.Day, Need.Ahead, Effect.Burn, null },
        { PlantType.GarlicMelon, typeof(GarlicMelon), Lawn.Day, Need.Ahead, Effect.Poison, null },
        { PlantType.IronMelon, typeof(IronMelon), Lawn.Day, Need.Ahead, Effect.Splash, null },
        { PlantType.MagnetMelon, typeof(MagnetMelon), Lawn.Day, Need.Ahead, Effect.Splash, null },
        { PlantType.SilverMelon, typeof(MoneyMelon), Lawn.Day, Need.Ahead, Effect.Splash, null },
        { PlantType.GoldMelon, typeof(MoneyMelon), Lawn.Day, Need.Ahead, Effect.Splash, null },
        { PlantType.PortalMelon, typeof(PortalMelon), Lawn.Day, Need.Ahead, Effect.Splash, null },
        { PlantType.SquashMelon, typeof(SquashMelon), Lawn.Day, Need.Ahead, Effect.Splash, null },
        { PlantType.WinterMelon, typeof(WinterMelon), Lawn.Day, Need.Ahead, Effect.Chill, null },
        { PlantType.MelonPuff, typeof(MelonPuff), Lawn.Night, Need.Ahead, Effect.Hurt, null },
        { PlantType.MelonFume, typeof(MelonFume), Lawn.Night, Need.Ahead, Effect.Hurt, null },
        { PlantType.UltimateSpring, typeof(UltimateSpring), Lawn.Day, Need.Ahead, Effect.Splash, null },
        { PlantType.SuperMelon, typeof(SuperMelon), Lawn.Day, Need.Ahead, Effect.Splash, null },
        { PlantType.UltimateMelon, typeof(UltimateMelon), Lawn.Day, Need.Ahead, Effect.Splash, null },
        { PlantType.UltimateMelonPuff, typeof(UltimatePuff), Lawn.Night, Need.Ahead, Effect.Hurt, null },
        // Fumes.
        { PlantType.FumeShroom, typeof(FumeShroom), Lawn.Night, Need.Ahead, Effect.Hurt, null },
        { PlantType.IronFume, typeof(BucketFume), Lawn.Night, Need.Ahead, Effect.Hurt, null },
        { PlantType.MagnetFume, typeof(MagnetFume), Lawn.Night, Need.Ahead, Effect.Hurt, null },
        { PlantType.HelmetFume, typeof(HelmetFume), Lawn.Night, Need.Ahead, Effect.Hurt, null },
        { PlantType.GarlicFume, typeof(GarlicFume), Lawn.Night, Need.Ahead, Effect.Poison, null },
        { PlantType.IceFumeShroom, typeof(IceFumeShroom), Lawn.Night, Need.Ahead, Effect.Chill, null },
        { PlantType.HypnoFume, typeof(HyponoFume), Lawn.Night, Need.Worn, Effect.Charm, null },
        { PlantType.FireFume, typeof(FireFume), Lawn.Night, Need.Ahead, Effect.Burn, null },
        { PlantType.SeaFume, typeof(SeaFume), Lawn.Fog, Need.Ahead, Effect.Hurt, null },
        { PlantType.PotatoFume, typeof(PotatoFume), Lawn.Night, Need.Ahead, Effect.Hurt, null },
        { PlantType.KelpFume, typeof(KelpFume), Lawn.Fog, Need.Ahead, Effect.Hurt, null },
        { PlantType.CactusFume, typeof(CactusFume), Lawn.Night, Need.Ahead, Effect.Hurt, null },
        // Scaredies.
        { PlantType.ScaredyShroom, typeof(ScaredyShroom), Lawn.Night, Need.Ahead, Effect.Hurt, null },
        { PlantType.CherryScaredy, typeof(CherryScaredy), Lawn.Night, Need.Ahead, Effect.Hurt, null },
        { PlantType.IceScaredyShroom, typeof(IceScaredyShroom), Lawn.Night, Need.Ahead, Effect.Chill, null },
        { PlantType.ScaredyHypno, typeof(ScaredyHypno), Lawn.Night, Need.Worn, Effect.Charm, null },
        { PlantType.ScaredyPotato, typeof(ScaredyPotato), Lawn.Night, Need.Ahead, Effect.Hurt, null },
        { PlantType.SeaScaredyshroom, typeof(SeaScaedyshroom), Lawn.Fog, Need.Fed, Effect.Hurt, null },
        { PlantType.ScaredyStar, typeof(StarScaredyShroom), Lawn.Night, Need.Diagonal, Effect.Hurt, null },
        { PlantType.ScaredyNut, typeof(ScaredyNut), Lawn.Night, Need.Near, Effect.Pushed, null },
        // Three-row shooters and nut rollers.
        { PlantType.ThreePeater, typeof(ThreePeater), Lawn.Day, Need.Ahead, Effect.ThreeRows, null },
        { PlantType.SuperThreePeater, typeof(SuperThreePeater), Lawn.Day, Need.Ahead, Effect.ThreeRows, null },
        { PlantType.FlyingThreePeater, typeof(FlyingThreePeater), Lawn.Day, Need.Ahead, Effect.ThreeRows, null },
        { PlantType.CherryThreePeater, typeof(CherryThreePeater), Lawn.Day, Need.Ahead, Effect.ThreeRows, null },
        { PlantType.GarlicThreePeater, typeof(GarlicThreePeater), Lawn.Day, Need.Ahead, Effect.ThreeRows, null },
        { PlantType.ThreeSquash, typeof(ThreeSquash), Lawn.Day, Need.Ahead, Effect.ThreeRows, null },
        { PlantType.SuperThreeGatling, typeof(SuperThreeGatling), Lawn.Day, Need.Ahead, Effect.ThreeRows, null },
        { PlantType.DarkThreePeater, typeof(ThreePeater), Lawn.Day, Need.Ahead, Effect.ThreeRows, null },
        { PlantType.AshThreePeater, typeof(ThreePeater), Lawn.Day, Need.Ahead, Effect.ThreeRows, null },
        { PlantType.ThreeNut, typeof(ThreeNut), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        { PlantType.PeaNut, typeof(NutShooter), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        // Starfruits.
        { PlantType.StarFruit, typeof(StarFruit), Lawn.Day, Need.Diagonal, Effect.Hurt, null },
        { PlantType.StarPuff, typeof(StarPuff), Lawn.Night, Need.Diagonal, Effect.Hurt, null },
        { PlantType.IronStar, typeof(StarFruitIron), Lawn.Day, Need.Diagonal, Effect.Hurt, null },
        { PlantType.JackboxStar, typeof(StarfruitJackbox), Lawn.Day, Need.Diagonal, Effect.Hurt, null },
        { PlantType.MagnetStar, typeof(StarfruitMagnet), Lawn.Day, Need.Diagonal, Effect.Hurt, null },
        { PlantType.PickaxeStar, typeof(StarfruitPickaxe), Lawn.Day, Need.Diagonal, Effect.Hurt, null },
        { PlantType.CacstusStar, typeof(CactusStar), Lawn.Day, Need.Flyer, Effect.AntiAir, null },
        { PlantType.IFVStar, typeof(IFVStar), Lawn.Day, Need.Diagonal, Effect.Hurt, null },
        { PlantType.SeaStarfruit, typeof(SeaStarfruit), Lawn.Pool, Need.Diagonal, Effect.Hurt, null },
        { PlantType.LanternStar, typeof(LanternStarFruit), Lawn.Night, Need.Diagonal, Effect.Hurt, null },
        { PlantType.SuperStar, typeof(SuperStarfruit), Lawn.Day, Need.Diagonal, Effect.Hurt, null },
        { PlantType.SwordStar, typeof(SwordStarfruit), Lawn.Day, Need.Close, Effect.Hurt, null },
        { PlantType.AbyssSwordStar, typeof(AbyssSwordStar), Lawn.Day, Need.Close, Effect.Hurt, null },
        { PlantType.UltimateStar, typeof(UltimateStar), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        // Caltrops and spike rocks.
        { PlantType.Caltrop, typeof(Caltrop), Lawn.Day, Need.Walker, Effect.Hurt, null },
        { PlantType.IceCaltrop, typeof(IceCaltrop), Lawn.Day, Need.Walker, Effect.Chill, null },
        { PlantType.JalaSpike, typeof(JalaSpike), Lawn.Day, Need.Walker, Effect.Burn, null },
        { PlantType.SquashSpike, typeof(SquashSpike), Lawn.Day, Need.Walker, Effect.Hurt, null },
        { PlantType.SpikeRock, typeof(SpikeRock), Lawn.Day, Need.Walker, Effect.Hurt, null },
        { PlantType.FireSpikeRock, typeof(FireSpikeRock), Lawn.Day, Need.Walker, Effect.Burn, null },
        { PlantType.IceSpikeRock, typeof(IceSpikeRock), Lawn.Day, Need.Walker, Effect.Chill, null },
        { PlantType.ObsidianSpike, typeof(ObsidianSpike), Lawn.Day, Need.Walker, Effect.Hurt, null },
        { PlantType.SuperCaltrop, typeof(SuperCaltrop), Lawn.Day, Need.Walker, Effect.Butter, null },
        // Torches: a pea that crosses them comes out converted.
        { PlantType.TorchWood, typeof(TorchWood), Lawn.Day, Need.PeaBehind, Effect.Shot, BulletType.Bullet_firePea_yellow },
        { PlantType.GarlicTorch, typeof(GarlicTorch), Lawn.Day, Need.PeaBehind, Effect.Shot, BulletType.Bullet_pea_garlic },
        { PlantType.JalaTorch, typeof(JalaTorch), Lawn.Day, Need.PeaBehind, Effect.Shot, BulletType.Bullet_firePea_orange },
        { PlantType.HypnoTorch, typeof(HypnoTorch), Lawn.Day, Need.PeaBehind, Effect.Shot, BulletType.Bullet_firePea_yellow },
        { PlantType.IceTorch, typeof(IceTorch), Lawn.Day, Need.PeaBehind, Effect.Shot, BulletType.Bullet_snowPea },
        { PlantType.StarTorch, typeof(StarTorch), Lawn.Day, Need.StarBehind, Effect.Shot, BulletType.Bullet_fireStar },
        { PlantType.DoomTorch, typeof(DoomTorch), Lawn.Day, Need.PeaBehind, Effect.Shot, BulletType.Bullet_firePea_purple },
        // Cob cannons, aimed by the player.
        { PlantType.CobCannon, typeof(CobCannon), Lawn.Day, Need.Aim, Effect.Hurt, null },
        { PlantType.FireCannon, typeof(FireCannon), Lawn.Day, Need.Aim, Effect.Burn, null },
        { PlantType.IceCannon, typeof(IceCannon), Lawn.Day, Need.Aim, Effect.Chill, null },
        { PlantType.MelonCannon, typeof(MelonCannon), Lawn.Day, Need.Aim, Effect.Splash, null },
        { PlantType.UltimateMelonCannon, typeof(UltimateMelonCannon), Lawn.Day, Need.Aim, Effect.Splash, null },
        { PlantType.UltimateCannon, typeof(UltimateCannon), Lawn.Day, Need.Aim, Effect.Hurt, null },
        { PlantType.UltimateExplodeCannon, typeof(UltimateExplodeCannon), Lawn.Day, Need.Aim, Effect.Hurt, null },
        // Glooms strike their circle over three rows.
        { PlantType.GloomShroom, typeof(GloomShroom), Lawn.Night, Need.Near, Effect.ThreeRows, null },
        { PlantType.FireGloom, typeof(FireGloom), Lawn.Night, Need.Near, Effect.Burn, null },
        { PlantType.IceGloom, typeof(IceGloom), Lawn.Night, Need.Near, Effect.Chill, null },
        { PlantType.UltimateGloom, typeof(IceDoomGloom), Lawn.Night, Need.Near, Effect.ThreeRows, null },
        { PlantType.BigGloom, typeof(BigGloom), Lawn.Night, Need.Near, Effect.ThreeRows, null },
        // Snipers.
        { PlantType.SniperPea, typeof(SniperPea), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        { PlantType.FireSniper, typeof(FireSniper), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        { PlantType.GarlicSniper, typeof(GarlicSniper), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        { PlantType.UltimatePortalSniper, typeof(PortalSniper), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        { PlantType.DoomSniper, typeof(DoomSniper), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        { PlantType.SniperPuff, typeof(SniperPuff), Lawn.Night, Need.Ahead, Effect.Hurt, null },
        // Cacti.
        { PlantType.Cactus, typeof(Cactus), Lawn.Day, Need.Flyer, Effect.AntiAir, null },
        { PlantType.MagnetCactus, typeof(MagnetCactus), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        { PlantType.LanternCactus, typeof(LanternCactus), Lawn.Night, Need.Ahead, Effect.Hurt, null },
        { PlantType.SeaCactus, typeof(SeaCactus), Lawn.Pool, Need.Ahead, Effect.Hurt, null },
        { PlantType.UltimateCactus, typeof(UltimateCactus), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        { PlantType.DoomCactus, typeof(DoomCactus), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        // Gift boxes open by themselves.
        { PlantType.Present, typeof(Present), Lawn.Day, Need.Time, Effect.Opens, null },
        { PlantType.SnowPresent, typeof(SnowPresent), Lawn.Day, Need.Time, Effect.Opens, null },
        { PlantType.PresentZombie, typeof(PresentZombie), Lawn.Day, Need.Time, Effect.Opens, null },
        // Heavy gatlings.
        { PlantType.SuperSnowGatling, typeof(SuperSnowGatling), Lawn.Day, Need.Ahead, Effect.Chill, null },
        { PlantType.SuperGatling, typeof(SuperGatling), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        { PlantType.SuperHypnoGatling, typeof(SuperHypnoGatling), Lawn.Day, Need.Weak, Effect.Charm, null },
        { PlantType.SuperCherryGatling, typeof(CherrySuperGatling), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        { PlantType.UltimateHelmetGatling, typeof(UltimateHelmetGatling), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        { PlantType.SuperCherryShooter, typeof(SuperCherryShooter), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        { PlantType.UltimateGatling, typeof(UltimateGatling), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        { PlantType.UltimateMinigun, typeof(UltimateMinigun), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        { PlantType.DoomGatling, typeof(DoomGatling), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        { PlantType.UltimateDoomGatling, typeof(UltimateDoomGatling), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        { PlantType.BigGatling, typeof(BigGatling), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        { PlantType.UltimateBigGatling, typeof(UltimateBigGatling), Lawn.Day, Need.Ahead, Effect.Hurt, null },
        // The fused puffs and split.
        { PlantType.UltimateGarlicSplit, typeof(UltimateGarlicSplit), Lawn.Day, Need.Ahead, Effect.Poison, null },
        { PlantType.PotatoPuff, typeof(PotatoPuff), Lawn.Night, Need.Ahead, Effect.Hurt, null },
        { PlantType.PuffSeaShroom, typeof(PuffSeaShroom), Lawn.Fog, Need.Ahead, Effect.Hurt, null },
        { PlantType.KelpPuff, typeof(KelpPuff), Lawn.Fog, Need.Walker, Effect.Hurt, null },
        { PlantType.PuffJalapeno, typeof(PuffJalapeno), Lawn.Night, Need.Walker, Effect.WholeRow, null },
    };

    // Long enough for a corn-pult's butter, one attack in four, to come with near certainty; a charm by chance or by
    // a hypno scaredy's seventh colour takes longer.
    static float MaxSeconds(Effect effect) => effect == Effect.Charm ? 120f : 60f;

    static int LevelOf(Lawn lawn) => lawn switch
    {
        Lawn.Night => 12,
        Lawn.Pool => 20,
        Lawn.Fog => 30,
        _ => 4,
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_made_by_the_player_shows_its_own_effect_on_its_lawn(PlantType kind, Type type, Lawn lawn,
        Need need, Effect effect, BulletType? converted)
    {
        world.Enter(LevelType.Advanture, LevelOf(lawn));
        world.Quiet().Play();
        world.Step();
        world.Board.SetSun(90000);
        InGameText.OnScreen.TimeOver();
        Assert.Equal(lawn is Lawn.Pool or Lawn.Fog, world.Board.GetBoxType(Column, Row) == BoxType.Water);
        if (need == Need.PeaBehind)
        {
            world.MakeAsPlayer(PlantType.Peashooter, Column - 1, Row);
        }
        else if (need == Need.StarBehind)
        {
            world.MakeAsPlayer(PlantType.StarFruit, Column - 1, Row + 1);
        }
        else if (kind == PlantType.CobCannon)
        {
            // A cob cannon's card goes onto two corn-pults side by side.
            world.MakeAsPlayer(PlantType.Cornpult, Column + 1, Row);
        }
        var plant = world.MakeAsPlayer(kind, Column, Row);
        Assert.IsType(type, plant);

        var zombies = Zombies(plant, need, effect);
        var start = zombies.ToDictionary(z => z, z => (z.CurrentAllHealth, z.transform.position.X));
        bool Hurt(Zombie z) => GameWorld.Gone(z) || z.CurrentAllHealth < start[z].CurrentAllHealth;
        bool Pushed(Zombie z) => z.Exists() && z.transform.position.X > start[z].X + 0.05f;
        if (need == Need.Fed)
        {
            Assert.True(IFedSeaShroom.FeedCell(Column, Row), $"{kind} took no sea-shroom");
        }

        var seen = new HashSet<Effect>();
        bool aimed = false;
        for (float t = 0f; t < MaxSeconds(effect) && !seen.Contains(effect); t += 0.25f)
        {
            if (need == Need.Aim && !aimed && plant is CobCannon { avaliable: true })
            {
                world.ClickAt(plant.transform.position + new Vector3(0f, 0.4f, 0f));
                world.ClickAt(zombies[0].transform.position);
                aimed = true;
            }
            else if (need == Need.Click && plant.Exists())
            {
                var body = plant.GetComponent<Collider2D>()!.bounds.center;
                world.ClickAt(new Vector3(body.X, body.Y, 0f));
            }
            world.Run(0.25f);
            Observe(seen, plant, zombies, Hurt, Pushed, converted);
        }
        Assert.True(seen.Contains(effect), $"{kind} showed {string.Join(", ", seen)}, not {effect}");
        Assert.Empty(world.Log.Errors);
    }

    // The first zombie is the one its effect is read on; others stand where the effect reaches them.
    List<Zombie> Zombies(Plant plant, Need need, Effect effect)
    {
        float rowStep = GameWorld.CellPoint(0, Row - 1).Y - GameWorld.CellPoint(0, Row).Y;
        var list = new List<Zombie>();
        Zombie Add(Zombie z, bool tough = true)
        {
            if (tough)
            {
                z.SetFullHealth(100000);
            }
            list.Add(z);
            return z;
        }
        switch (need)
        {
            case Need.Time:
                break;
            case Need.Flyer:
                Add(world.Zombie(Row, plant.FootPoint.X + 4f, still: true, ZombieType.BalloonZombie));
                break;
            case Need.Diagonal:
                Add(world.ZombieAt(plant, Row - 1, 2f * rowStep));
                break;
            case Need.Close:
                Add(world.ZombieAt(plant, Row, 1.5f));
                break;
            case Need.Weak:
                Add(world.ZombieAt(plant, Row, 3f), tough: false);
                break;
            case Need.Worn:
                Add(world.ZombieAt(plant, Row, 3f)).theHealth = 40000;
                break;
            case Need.Walker:
                Add(world.Zombie(Row, plant.FootPoint.X + 1.5f));
                if (effect == Effect.WholeRow)
                {
                    Add(world.ZombieAt(plant, Row, 7f));
                }
                break;
            case Need.Near:
                Add(world.ZombieAt(plant, Row, 0.8f));
                Add(world.ZombieAt(plant, Row - 1, 0.8f));
                Add(world.ZombieAt(plant, Row + 1, 0.8f));
                break;
            default:
                Add(world.ZombieAt(plant, Row, 3f));
                if (effect == Effect.Splash)
                {
                    Add(world.ZombieAt(plant, Row, 3.4f));
                }
                if (effect == Effect.ThreeRows)
                {
                    Add(world.ZombieAt(plant, Row - 1, 3f));
                    Add(world.ZombieAt(plant, Row + 1, 3f));
                }
                break;
        }
        return list;
    }

    void Observe(HashSet<Effect> seen, Plant plant, List<Zombie> zombies, Func<Zombie, bool> hurt, Func<Zombie, bool> pushed,
        BulletType? converted)
    {
        int hurtInRow = 0;
        bool above = false, below = false;
        foreach (var z in zombies)
        {
            if (hurt(z))
            {
                seen.Add(Effect.Hurt);
                hurtInRow += z.theZombieRow == Row ? 1 : 0;
                above |= z.theZombieRow == Row - 1;
                below |= z.theZombieRow == Row + 1;
                if (z.theZombieType == ZombieType.BalloonZombie)
                {
                    seen.Add(Effect.AntiAir);
                }
            }
            if (!z.Exists())
            {
                continue;
            }
            if (z.HasBuff(EffectType.Cold) || z.HasBuff(EffectType.Freeze) || z.freezeLevel > 0)
            {
                seen.Add(Effect.Chill);
            }
            if (z.HasBuff(EffectType.Jala) || z.HasBuff(EffectType.Ember) || z.ultiEmbered)
            {
                seen.Add(Effect.Burn);
            }
            if (z.HasBuff(EffectType.Poison) || z.poisonLevel > 0)
            {
                seen.Add(Effect.Poison);
            }
            if (z.HasBuff(EffectType.Butter))
            {
                seen.Add(Effect.Butter);
            }
            if (pushed(z))
            {
                seen.Add(Effect.Pushed);
            }
        }
        // A zombie killed by a hypno pea rises again charmed, as a new zombie.
        if (world.Board.zombieArray.Any(z => z.Exists() && z.isMindControlled))
        {
            seen.Add(Effect.Charm);
        }
        if (hurtInRow >= 2)
        {
            seen.Add(Effect.Splash);
            if (hurtInRow == zombies.Count)
            {
                seen.Add(Effect.WholeRow);
            }
        }
        if (above && below)
        {
            seen.Add(Effect.ThreeRows);
        }
        if (converted != null && world.Bullets.Any(b => b.theBulletType == converted))
        {
            seen.Add(Effect.Shot);
        }
        // Each gift leaves its own thing: an ice block, a zombie of its row, or a plant on its cell.
        bool left = plant switch
        {
            SnowPresent => world.Board.GetComponentsInChildren<FreezedPlant>().Any(f => f.Exists()),
            PresentZombie => world.Board.zombieArray.Any(z => z.Exists() && z!.theZombieRow == Row),
            _ => world.PlantOn(Column, Row) != null,
        };
        if (!plant.Exists() && left)
        {
            seen.Add(Effect.Opens);
        }
    }
}
