/*
 * Binds plant types to the classes that carry their behaviour, through one generic call per pair
 * in a single static method that keeps no state of its own.
 */
namespace Lawnguard;

/// <summary>The classes of the mines, bombs, chompers and squashes, registered with the plant factory's table.</summary>
public static class DefencePlantRegistry
{
    /// <summary>
    /// The type argument names the class and the enum value the plant it serves; the compiler does
    /// not check that the two belong together, so a mismatched pair would still build.
    /// </summary>
    public static void RegisterBombsAndBiters()
    {
        // PotatoChomper.CreateMine arms its mine at once only if the plant it gets back is a
        // PotatoMine, so this type needs that class or one derived from it.
        PlantClassTable.Register<PotatoMine>(PlantType.PotatoMine);
        PlantClassTable.Register<HypnoMine>(PlantType.HypnoMine);
        PlantClassTable.Register<CherryBomb>(PlantType.CherryBomb);
        PlantClassTable.Register<Chomper>(PlantType.Chomper);
        PlantClassTable.Register<CherryChomper>(PlantType.CherryChomper);
        PlantClassTable.Register<Squash>(PlantType.Squash);
        PlantClassTable.Register<SeaSquash>(PlantType.SeaSquash);
        PlantClassTable.Register<PotatoSquash>(PlantType.PotatoSquash);
        PlantClassTable.Register<CherrySquash>(PlantType.CherrySquash);
        PlantClassTable.Register<DoomSquash>(PlantType.DoomSquash);
        PlantClassTable.Register<JalaSquash>(PlantType.JalaSquash);
        PlantClassTable.Register<HypnoSquash>(PlantType.HypnoSquash);
        // The chomper kinds derive from Chomper but need their own class here: as a plain Chomper
        // this one would lose its cracking shell and the 1000 health per swallow.
        PlantClassTable.Register<NutChomper>(PlantType.NutChomper);
        PlantClassTable.Register<PeaChomper>(PlantType.PeaChomper);
        PlantClassTable.Register<PotatoChomper>(PlantType.PotatoChomper);
        PlantClassTable.Register<SunChomper>(PlantType.SunChomper);
        PlantClassTable.Register<DoomChomper>(PlantType.DoomChomper);
        PlantClassTable.Register<HypnoChomper>(PlantType.HypnoChomper);
        // SwallowEvent, which pulls a zombie over from a neighbouring row, is declared on this
        // class and not on the other chomper kinds.
        PlantClassTable.Register<LanternChomper>(PlantType.LanternChomper);
        PlantClassTable.Register<CherryJalapeno>(PlantType.CherryJalapeno);
        PlantClassTable.Register<DoomCherry>(PlantType.DoomCherry);
        PlantClassTable.Register<NuclearDoomCherry>(PlantType.NuclearDoomCherry);
        PlantClassTable.Register<IceCherry>(PlantType.IceCherry);
        PlantClassTable.Register<NuclearSquash>(PlantType.NuclearSquash);
        PlantClassTable.Register<PeaSquash>(PlantType.PeaSquash);
        PlantClassTable.Register<IceSquash>(PlantType.IceSquash);
        PlantClassTable.Register<ChomperSquash>(PlantType.ChomperSquash);
        PlantClassTable.Register<SunSquash>(PlantType.SunSquash);
        PlantClassTable.Register<Squalour>(PlantType.Squalour);
    }
}
