/*
 * Runs one theory over a table that pairs a plant kind with the class and the bullet type expected
 * of it. Each case makes its plant through Make, stands a tough zombie ahead of it and steps the
 * world, gathering the types of the bullets credited to that kind. Stepping ends early once the
 * expected shot has been seen and the zombie has lost health, and the checks after the loop then
 * judge the two apart. The loop also checks how the bullets move, so a wrong move fails on the
 * frame it is seen.
 */
namespace Lawnguard.Tests.Plants.Attack.Throwers;

using Plant = Lawnguard.Plant;

/// <summary>
/// Every lobbing kind made as a player makes it (a card, or its parents fused from the recipe catalogue) on a drawn
/// board, then a few seconds against a zombie of its row: it runs its own class and lobs its own shot over the
/// lawn, credited to itself, into the zombie.
/// </summary>
public sealed class ThrowerKindTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each row of the theory, so every kind gets its
    /// own board and no plant or bullet carries over to the next row.
    /// </summary>
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    const int Column = 2, Row = 2;

    /// <summary>
    /// Some rows share a class or a shot, so both columns are needed. SilverCabbage and GoldCabbage
    /// both run MoneyCabbage and differ by bullet, while MelonFume and UltimateSpring both lob
    /// Bullet_bigMelon and differ by class.
    /// </summary>
    public static TheoryData<PlantType, Type, BulletType> Kinds => new()
    {
        { PlantType.Cabbagepult, typeof(Cabbage), BulletType.Bullet_cabbage },
        { PlantType.CabbageMelon, typeof(CabbageMelon), BulletType.Bullet_cabbageMelon },
        { PlantType.DoomCabbage, typeof(DoomCabbage), BulletType.Bullet_cabbage_doom },
        { PlantType.FireCabbage, typeof(FireCabbage), BulletType.Bullet_cabbage_fire },
        { PlantType.GarlicCabbage, typeof(GarlicCabbage), BulletType.Bullet_garlicCabbage },
        { PlantType.IceCabbage, typeof(IceCabbage), BulletType.Bullet_cabbage_ice },
        { PlantType.SilverCabbage, typeof(MoneyCabbage), BulletType.Bullet_silverCabbage },
        { PlantType.GoldCabbage, typeof(MoneyCabbage), BulletType.Bullet_goldCabbage },
        { PlantType.SunCabbage, typeof(SunCabbage), BulletType.Bullet_sunCabbage },
        { PlantType.CabbagePuff, typeof(CabbagePuff), BulletType.Bullet_cabbage_small },
        { PlantType.HypnoMelon, typeof(HypnoMelon), BulletType.Bullet_melon_hypno },
        { PlantType.WaterAloes, typeof(WaterAloes), BulletType.Bullet_water },
        { PlantType.Cornpult, typeof(Cornpult), BulletType.Bullet_kernal },
        { PlantType.CornCabbage, typeof(CornCabbage), BulletType.Bullet_bigKernal },
        { PlantType.CornMelon, typeof(CornMelon), BulletType.Bullet_cornMelon },
        { PlantType.CornPuff, typeof(CornPuff), BulletType.Bullet_smallKernal },
        { PlantType.GarlicCorn, typeof(GarlicCorn), BulletType.Bullet_garlicKernal },
        { PlantType.IceCorn, typeof(IceCorn), BulletType.Bullet_kernal_ice },
        { PlantType.IronCorn, typeof(IronCorn), BulletType.Bullet_kernal_iron },
        { PlantType.JalaCorn, typeof(JalaCorn), BulletType.Bullet_kernal_jala },
        { PlantType.MagnetCorn, typeof(MagnetCorn), BulletType.Bullet_kernal_magnet },
        { PlantType.SilverCorn, typeof(MoneyCorn), BulletType.Bullet_silverKernal },
        { PlantType.GoldCorn, typeof(MoneyCorn), BulletType.Bullet_goldKernal },
        { PlantType.PortalCorn, typeof(PortalCorn), BulletType.Bullet_kernal_portal },
        { PlantType.SquashCorn, typeof(SquashCorn), BulletType.Bullet_kernal_squash },
        { PlantType.UltimateCorn, typeof(UltimateCorn), BulletType.Bullet_kernal_ultimate },
        { PlantType.Melonpult, typeof(Melonpult), BulletType.Bullet_melon },
        { PlantType.FireMelon, typeof(FireMelon), BulletType.Bullet_fireMelon },
        { PlantType.GarlicMelon, typeof(GarlicMelon), BulletType.Bullet_garlicMelon },
        { PlantType.IronMelon, typeof(IronMelon), BulletType.Bullet_melon_iron },
        { PlantType.MagnetMelon, typeof(MagnetMelon), BulletType.Bullet_melon_magnet },
        { PlantType.SilverMelon, typeof(MoneyMelon), BulletType.Bullet_silverMelon },
        { PlantType.GoldMelon, typeof(MoneyMelon), BulletType.Bullet_goldMelon },
        { PlantType.PortalMelon, typeof(PortalMelon), BulletType.Bullet_melon_portal },
        { PlantType.SquashMelon, typeof(SquashMelon), BulletType.Bullet_squashMelon },
        { PlantType.WinterMelon, typeof(WinterMelon), BulletType.Bullet_winterMelon },
        { PlantType.MelonPuff, typeof(MelonPuff), BulletType.Bullet_melon_small },
        { PlantType.MelonFume, typeof(MelonFume), BulletType.Bullet_bigMelon },
        { PlantType.UltimateSpring, typeof(UltimateSpring), BulletType.Bullet_bigMelon },
        { PlantType.SuperMelon, typeof(SuperMelon), BulletType.Bullet_superMelon },
        { PlantType.UltimateMelon, typeof(UltimateMelon), BulletType.Bullet_ultimateMelon },
        { PlantType.UltimateCabbage, typeof(SolarCabbage), BulletType.Bullet_sunCabbage },
        { PlantType.UltimateLunarCabbage, typeof(LunarCabbage), BulletType.Bullet_lunarCabbage },
        { PlantType.UltimateRedLunar, typeof(RedLunarCabbage), BulletType.Bullet_redLunarCabbage },
        { PlantType.UltimateMelonPuff, typeof(UltimatePuff), BulletType.Bullet_ultimatePuff },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_made_by_the_player_lobs_its_own_shot_into_a_zombie_of_its_row(PlantType kind, Type type,
        BulletType shot)
    {
        var plant = Make(kind);
        // IsType wants the exact class, so a plant running a subclass or a shared base class fails
        // here before any shot is awaited.
        Assert.IsType(type, plant);
        // Placed from the plant's own foot point, so the distance is the same for every kind. Four
        // units is within the reach of the melon fume, which refuses a zombie 7.2 units ahead.
        var zombie = world.Tough(Row, plant.FootPoint.X + 4f);
        var seen = new HashSet<BulletType>();

        // Long enough for a kernel-pult that may draw butter several times running (its draw follows the shared
        // generator, which every shot's splat also takes from).
        for (int frame = 0; frame < 18f / GameWorld.Frame && !(seen.Contains(shot) && zombie.theHealth < zombie.theMaxHealth); frame++)
        {
            world.Step();
            // Only bullets credited to this kind count. A shot credited to another kind is passed
            // over and shows up later as a missing type in seen.
            foreach (var bullet in world.Bullets.Where(b => b.fromType == kind))
            {
                // Holds for side shots too, such as a corn-pult's butter, and not just for the
                // expected type.
                Assert.Equal(BulletMoveWay.Throw, bullet.moveWay);
                // A bullet is met again on each frame of its flight; the set keeps its type once.
                seen.Add(bullet.theBulletType);
            }
        }

        Assert.Contains(shot, seen);
        // A kind whose attackDamage is zero need only lob its shot. For such a kind the loop may
        // run its full 18 seconds, as the zombie may never lose health.
        if (plant.attackDamage > 0)
        {
            Assert.True(zombie.theHealth < zombie.theMaxHealth, $"{kind}: the zombie was not hit");
        }
        Assert.Empty(world.Log.Errors);
    }

    Plant Make(PlantType kind) => world.MakeAsPlayer(kind, Column, Row);
}
