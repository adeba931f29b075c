namespace Lawnguard;

public sealed partial class ZombieLook
{
    /// <summary>
    /// What a kind is beyond the words of its name, for kinds whose words alone would draw them exactly like
    /// another kind: the colour of its skin and coat, a second colour (the tie), size, and the top tier's crown.
    /// Gear and body plan stay as the name gives them, since the kinds' code reads those parts.
    /// </summary>
    readonly record struct Trait(ArtElement body = ArtElement.Normal, ArtElement tie = ArtElement.Normal, float scale = 1f, bool ultimate = false)
    {
        public static readonly Trait None = new(scale: 1f);
    }

    static readonly Dictionary<ZombieType, Trait> s_traits = new()
    {
        // Bosses and the top tier.
        // The second boss is built of red-brown metal.
        [ZombieType.ZombieBoss2] = new(body: ArtElement.Fire),
        [ZombieType.UltimateLegionZombie] = new(body: ArtElement.Metal),
        [ZombieType.JacksonDriver] = new(body: ArtElement.Pink, ultimate: true),
        [ZombieType.CherryPaperZ95] = new(tie: ArtElement.Fire, ultimate: true),
        [ZombieType.GatlingBlackFootball2] = new(body: ArtElement.Obsidian, scale: 1.08f),

        // Kinds of one family that do different things.
        [ZombieType.LegionZombie] = new(body: ArtElement.Metal),
        [ZombieType.LandSubmarine] = new(body: ArtElement.Sun),
        [ZombieType.JackboxJumpZombie] = new(body: ArtElement.Electric),
        // The graded dance leaders wear blue, apart from the white-suited leader who walks in on its own.
        [ZombieType.Jackson_a] = new(body: ArtElement.Electric),
        [ZombieType.Jackson_b] = new(body: ArtElement.Electric),
        [ZombieType.Jackson_c] = new(body: ArtElement.Electric),
        [ZombieType.PickaxeZombie] = new(body: ArtElement.Gold),
        [ZombieType.ChickenImp] = new(body: ArtElement.Sun),
        [ZombieType.BoatImp] = new(body: ArtElement.Water),
        [ZombieType.Zombie9527] = new(body: ArtElement.Emerald),
        [ZombieType.PortalPolevaulter] = new(body: ArtElement.Portal),
        [ZombieType.DancePolZombie2] = new(body: ArtElement.Gold),
        [ZombieType.SnowMonsterRider] = new(tie: ArtElement.Shadow, scale: 1.15f),
        [ZombieType.IronBalloonZombie2] = new(tie: ArtElement.Fire, scale: 1.08f),
        [ZombieType.SnowNormalZombie] = new(body: ArtElement.Silver, tie: ArtElement.Ice),
        [ZombieType.SummonedHorse] = new(body: ArtElement.Hypno),
        [ZombieType.RandomPlusZombie] = new(tie: ArtElement.Gold, scale: 1.08f),
    };
}
