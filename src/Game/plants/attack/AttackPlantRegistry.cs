/*
 * Ties plant types to the classes that implement them, with one PlantClassTable.Register call per
 * plant type: the class is the type argument, the plant type the value. Each plant type occurs
 * once, so no call here replaces another and their order is free. Three of the classes serve
 * several plant types, the others one each. ImitateWheat is not in the list; its class carries a
 * PlantKind attribute instead.
 */
namespace Lawnguard;

/// <summary>The classes of the pea shooters and the sun producers, registered with the plant factory's table.</summary>
public static partial class AttackPlantRegistry
{
    public static void RegisterShootersAndProducers()
    {
        PlantClassTable.Register<PeaShooter>(PlantType.Peashooter);
        // One class backs three garlic plant types, so a change in GarlicPea reaches all of them.
        // Code that must tell them apart has to look at the plant type, as Shooter.Update does
        // with thePlantType for ScaredyShroom.
        PlantClassTable.Register<GarlicPea>(PlantType.GarlicPea);
        PlantClassTable.Register<GarlicPea>(PlantType.GarlicRepeater);
        PlantClassTable.Register<GarlicPea>(PlantType.GarlicGatling);
        PlantClassTable.Register<SnowPeaShooter>(PlantType.SnowPeaShooter);
        PlantClassTable.Register<IronPeaShooter>(PlantType.IronPea);
        PlantClassTable.Register<SuperHypno>(PlantType.SuperHypno);
        PlantClassTable.Register<DoomPeashooter>(PlantType.DoomPeashooter);
        PlantClassTable.Register<DoubleShooter>(PlantType.DoubleShooter);
        PlantClassTable.Register<GatlingPea>(PlantType.GatlingPea);
        PlantClassTable.Register<HelmetGatling>(PlantType.HelmetGatling);
        // Class and plant type names can differ, here in one capital and further down as
        // SunSeaShroom and SeaSunShroom, so neither can be derived from the other and the pair has
        // to be written out.
        PlantClassTable.Register<CherryShooter>(PlantType.Cherryshooter);
        PlantClassTable.Register<CherryGatling>(PlantType.CherryGatling);
        PlantClassTable.Register<DoubleCherry>(PlantType.DoubleCherry);
        PlantClassTable.Register<DoubleSnowPeaShooter>(PlantType.DoubleSnow);
        PlantClassTable.Register<HypnoPeashooter>(PlantType.HypnoPeashooter);
        PlantClassTable.Register<HypnoPeashooter>(PlantType.HypnoRepeater);
        PlantClassTable.Register<HypnoPeashooter>(PlantType.HypnoGatling);
        // JalaPeashooter also serves JalaDoubleshooter and JalaGatling, although DoubleShooter and
        // GatlingPea are classes of their own; the plant type's name does not show which class
        // runs.
        PlantClassTable.Register<JalaPeashooter>(PlantType.JalaPeashooter);
        PlantClassTable.Register<JalaPeashooter>(PlantType.JalaDoubleshooter);
        PlantClassTable.Register<JalaPeashooter>(PlantType.JalaGatling);
        PlantClassTable.Register<ProtalPea>(PlantType.PortalPea);
        PlantClassTable.Register<PassionFruit>(PlantType.PassionFruit);
        PlantClassTable.Register<IcePeach>(PlantType.IcePeach);
        PlantClassTable.Register<SplitPea>(PlantType.SplitPea);
        PlantClassTable.Register<SnowSplit>(PlantType.SnowSplit);
        PlantClassTable.Register<CherrySplit>(PlantType.CherrySplit);
        PlantClassTable.Register<GarlicSplit>(PlantType.GarlicSplit);
        PlantClassTable.Register<HypnoSplit>(PlantType.HypnoSplit);
        PlantClassTable.Register<JalaSplit>(PlantType.JalaSplit);
        PlantClassTable.Register<SplitPuff>(PlantType.SplitPuff);
        PlantClassTable.Register<SmallPuff>(PlantType.SmallPuff);
        PlantClassTable.Register<PeaSmallPuff>(PlantType.PeaPuff);
        PlantClassTable.Register<IcePuff>(PlantType.IcePuff);
        PlantClassTable.Register<SnowGatlingPuff>(PlantType.SnowGatlingPuff);
        PlantClassTable.Register<SunGatlingPuff>(PlantType.SunGatlingPuff);
        PlantClassTable.Register<IronPuff>(PlantType.IronPuff);
        PlantClassTable.Register<UltimateSnowGatlingPuff>(PlantType.UltimateSnowGatlingPuff);
        PlantClassTable.Register<UltimateSunGatlingPuff>(PlantType.UltimateSunGatlingPuff);

        PlantClassTable.Register<SunFlower>(PlantType.SunFlower);
        PlantClassTable.Register<SilverSunflower>(PlantType.SilverSunflower);
        PlantClassTable.Register<TwinFlower>(PlantType.TwinFlower);
        PlantClassTable.Register<DoomSunflower>(PlantType.DoomSunflower);
        PlantClassTable.Register<TorchSunflower>(PlantType.TorchSunflower);
        PlantClassTable.Register<SunHypno>(PlantType.SunHypno);
        PlantClassTable.Register<SunNut>(PlantType.SunNut);
        PlantClassTable.Register<SunShroom>(PlantType.SunShroom);
        PlantClassTable.Register<SunSeaShroom>(PlantType.SeaSunShroom);
    }
}
