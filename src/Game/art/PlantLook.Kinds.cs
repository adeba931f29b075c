namespace Lawnguard;

public sealed partial class PlantLook
{
    /// <summary>
    /// What a kind is beyond the words of its name, for kinds whose words alone would draw them exactly like
    /// another kind: a body colour, a gem of a second element, the emblem of a parent the name does not spell,
    /// extras, heads and size. Each is read from what the kind does, so the picture says it.
    /// </summary>
    readonly record struct Trait(ArtElement body = ArtElement.Normal, ArtElement gem = ArtElement.Normal, PlantShape? emblem = null,
        PlantMods mods = PlantMods.None, int heads = 0, float scale = 1f)
    {
        public static readonly Trait None = new(scale: 1f);
    }

    static readonly Dictionary<PlantType, Trait> s_traits = new()
    {
        // Top-tier and red-tier kinds: the crowned ones and the fire-tinted red plants.
        [PlantType.UltimateMinigun] = new(body: ArtElement.Fire),
        [PlantType.UltimateCattail] = new(body: ArtElement.Fire, gem: ArtElement.Electric),
        [PlantType.UltimateFly] = new(emblem: PlantShape.Blover),
        [PlantType.UltimateSpring] = new(body: ArtElement.Fire, emblem: PlantShape.Fume),
        [PlantType.UltimateExplodeCannon] = new(body: ArtElement.Fire),
        [PlantType.UltimateLunarCabbage] = new(body: ArtElement.Silver),
        [PlantType.HypnoEmperor] = new(mods: PlantMods.Ultimate),
        [PlantType.HypnoQueen] = new(mods: PlantMods.Ultimate, gem: ArtElement.Pink),
        [PlantType.AshThreePeater] = new(mods: PlantMods.Ultimate),
        [PlantType.DarkThreePeater] = new(gem: ArtElement.Fire),
        [PlantType.SolarPot] = new(mods: PlantMods.Ultimate),
        [PlantType.SolarSunflower] = new(body: ArtElement.Fire),
        [PlantType.AcientSunNut] = new(gem: ArtElement.Fire),
        [PlantType.AllPeater] = new(gem: ArtElement.Diamond, mods: PlantMods.Super),
        [PlantType.BambooDragon] = new(body: ArtElement.Fire, scale: 1.12f),

        // Spikes: a rock is bigger and stony, the three-spike carries the three-peater it came from.
        [PlantType.SpikeRock] = new(body: ArtElement.Metal, scale: 1.1f),
        [PlantType.IceSpikeRock] = new(gem: ArtElement.Metal, scale: 1.1f),
        [PlantType.FireSpikeRock] = new(gem: ArtElement.Metal, scale: 1.1f),
        [PlantType.Thorns] = new(gem: ArtElement.Ice),
        [PlantType.ThreeSpike] = new(emblem: PlantShape.Shooter),

        // Fusions whose other parent the name does not spell.
        [PlantType.Threekelp] = new(emblem: PlantShape.Shooter),
        [PlantType.SpreadFume] = new(emblem: PlantShape.Puff),
        [PlantType.SpreadScaredyShroom] = new(emblem: PlantShape.Puff),
        [PlantType.GoldScaryPot] = new(emblem: PlantShape.Scaredy),
        [PlantType.SpruceFurnace] = new(gem: ArtElement.Fire, scale: 1.08f),
        [PlantType.CattailPlant] = new(body: ArtElement.Water),
        [PlantType.SeaMine_water] = new(emblem: PlantShape.Lily),
        [PlantType.WaterBallista] = new(gem: ArtElement.Metal, scale: 1.12f),
        [PlantType.MachineNut] = new(gem: ArtElement.Electric),

        // Zombie-gear kinds: an iron one wears its bucket, a pickaxe one the miner's helmet.
        [PlantType.IronStar] = new(mods: PlantMods.Bucket),
        [PlantType.PickaxeStar] = new(mods: PlantMods.Helmet),
        [PlantType.IronPumpkin] = new(mods: PlantMods.Bucket),
        [PlantType.PickaxePumpkin] = new(mods: PlantMods.Helmet),

        // Card and special kinds.
        [PlantType.MixAnim] = new(gem: ArtElement.Portal),
        [PlantType.MixBomb] = new(gem: ArtElement.Pink),
        [PlantType.IcePeach] = new(gem: ArtElement.Pink),
        [PlantType.IceBean] = new(gem: ArtElement.Emerald),
        [PlantType.SplitPuff] = new(heads: 2),
        [PlantType.SniperPuff] = new(gem: ArtElement.Metal),
        [PlantType.DoomSeed] = new(scale: 0.8f),
        [PlantType.Squalour] = new(mods: PlantMods.Sword),
        [PlantType.VectorPlant] = new(body: ArtElement.Electric),
        [PlantType.MagnetInterface] = new(gem: ArtElement.Metal),
        [PlantType.XXSPot] = new(scale: 0.8f),
        [PlantType.Twinshulk] = new(gem: ArtElement.Silver, scale: 1.1f),
        [PlantType.HugeWallNut] = new(scale: 1.22f),
        [PlantType.PotatoSquashBody] = new(scale: 0.85f),
    };
}
