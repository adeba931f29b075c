/*
 * Feeding a metal item starts a summon in two steps. UseItem destroys the item and Summon keeps
 * its kind in itemType, sets the status and triggers the clip. AnimSummon, left to that clip,
 * reads the kept kind, lets KindFor choose a zombie by cell type and a random draw, and sets it on
 * the plant's row under mind control with reduced health. The status then returns to Defalut.
 */
namespace Lawnguard;

/// <summary>A hypno magnet turns a metal item kind into a hypnotised zombie of a matching kind, at 40 % of its health.</summary>
[PlantFacts(PlantType.HypnoMagnet, Bite = PlantBite.HypnoLeaving, BiteLeaves = PlantType.Magnetshroom)]
[PlantKind(PlantType.HypnoMagnet)]
[MixRecipe(PlantType.HypnoMagnet, PlantType.HypnoShroom, PlantType.Magnetshroom, 61120)]
public partial class HypnoMagnet : Plant
{
    /// <summary>
    /// A share of health handed to SetZombieHealth, not a number of points.
    /// </summary>
    public const float HealthShare = 0.4f;

    /// <summary>
    /// Carries the kind from Summon to AnimSummon, because the item itself is already destroyed by
    /// then.
    /// </summary>
    public BucketType itemType;

    public void Summon(BucketType type)
    {
        itemType = type;
        anim?.SetTrigger("summon");
        theStatus = PlantStatus.HypnoMagnet_summon;
    }

    /// <summary>
    /// Accepts every kind and returns true even without an object, in which case only the kind
    /// matters. Kinds that KindFor does not list end in its default zombie.
    /// </summary>
    public override bool UseItem(BucketType type, GameObject? item)
    {
        if (item != null)
        {
            Destroy(item);
        }
        Summon(type);
        return true;
    }

    /// <summary>The zombie kind a metal item turns into, on land by the draw, on water always its one kind.</summary>
    public static ZombieType KindFor(BucketType item, bool water, int draw) => water
        ? item switch
        {
            BucketType.Bucket or BucketType.Helmet or BucketType.Jackbox => ZombieType.BucketZombieDuck,
            BucketType.Pickaxe or BucketType.Jumper or BucketType.Ladder => ZombieType.ConeZombieDuck,
            BucketType.Machine or BucketType.SuperMachine or BucketType.IronHead or BucketType.RedIronHead => ZombieType.SubmarineZombie,
            BucketType.PortalHeart => ZombieType.NormalZombie,
            _ => ZombieType.ZombieDuck,
        }
        : item switch
        {
            BucketType.Bucket => draw switch { 0 => ZombieType.BucketZombie, 1 => ZombieType.BucketNutZombie, _ => ZombieType.IronPeaDoorZombie },
            BucketType.Helmet => draw switch { 0 => ZombieType.GatlingFootballZombie, 1 => ZombieType.FootballZombie, _ => ZombieType.TallNutFootballZombie },
            BucketType.Jackbox => draw < 2 ? ZombieType.JackboxZombie : ZombieType.SuperJackboxZombie,
            BucketType.Pickaxe => ZombieType.MinerZombie,
            BucketType.Machine => ZombieType.MachineNutZombie,
            BucketType.SuperMachine => ZombieType.SuperMachineNutZombie,
            BucketType.Jumper => draw < 2 ? ZombieType.PogoZombie : ZombieType.SuperPogoZombie,
            BucketType.Ladder => ZombieType.LadderZombie,
            BucketType.IronHead => ZombieType.IronGargantuar,
            BucketType.RedIronHead => ZombieType.IronRedGargantuar,
            BucketType.Door => draw < 2 ? ZombieType.DoorZombie : ZombieType.IronPeaDoorZombie,
            BucketType.PortalHeart => ZombieType.ProtalZombie,
            _ => ZombieType.NormalZombie,
        };

    public void AnimSummon()
    {
        // The upper bound is left out, so the draw is 0, 1 or 2. A Bucket gets a different zombie
        // for each; a Jackbox gives the plain kind on 0 and 1 and the super kind on 2, a one in
        // three chance.
        int draw = Random.Range(0, 3);
        var lawn = Lawn;
        if (lawn != null)
        {
            // Read from the plant's own cell at the moment of summoning. On water KindFor ignores
            // the draw.
            bool water = lawn.GetBoxType(thePlantColumn, thePlantRow) == BoxType.Water;
            var kind = KindFor(itemType, water, draw);
            var zombie = lawn.GetComponent<CreateZombie>()?.SetZombieWithMindControl(thePlantRow, kind, transform.position.X);
            if (zombie != null)
            {
                // Both pogo kinds lose their jumper as soon as they are made; the type test also
                // supplies the PogoZombie that LoseJumper is called on.
                if (!water && kind is ZombieType.PogoZombie or ZombieType.SuperPogoZombie && zombie is PogoZombie pogo)
                {
                    pogo.LoseJumper(0);
                }
                if (!water && kind == ZombieType.MinerZombie)
                {
                    // Called by name, so renaming the miner's Rise method would break this without
                    // a compile error.
                    zombie.gameObject.SendMessage("Rise");
                }
                Lawnf.SetZombieHealth(zombie, HealthShare);
            }
        }
        // Outside the null checks, so the plant leaves the summoning status even when no lawn or
        // zombie was there.
        theStatus = PlantStatus.Defalut;
    }
}
