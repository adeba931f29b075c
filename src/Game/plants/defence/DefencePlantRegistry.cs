namespace Lawnguard;

/// <summary>The classes of the mines, bombs, chompers and squashes, registered with the plant factory's table.</summary>
public static class DefencePlantRegistry
{
    public static void RegisterBombsAndBiters()
    {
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
    }
}
