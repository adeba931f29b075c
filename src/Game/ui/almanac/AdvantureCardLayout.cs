namespace Lawnguard;

/// <summary>The order of the first cards of the almanac's plant page; each name is a plant kind's, letters compared without case.</summary>
public enum AdvantureCardLayout
{
    Peashooter, SunFlower, CherryBomb, WallNut, PotatoMine, Chomper, Present, TallNut, Endoflame, SmallPuff, FumeShroom,
    HypnoShroom, ScaredyShroom, IceShroom, DoomShroom, PresentZombie, GloomShroom, Gravebuster, LilyPad, Squash, ThreePeater,
    Tanglekelp, Jalapeno, Caltrop, TorchWood, SpikeRock, Wheat, SeaShroom, Plantern, Cactus, Blover, StarFruit, Pumpkin,
    Magnetshroom, CattailPlant, Imitater, Cabbagepult, Pot, Cornpult, Garlic, Umbrellaleaf, Marigold, Melonpult, CobCannon,
    Mixbomb, PineFurnace, SpruceShooter, Shulkflower, IceLotus, WaterAloes, Bamboo, Thorns, SpruceBallista, SnowPresent,
}
