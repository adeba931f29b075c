/*
 * Gives the layout and the painting of each zombie body piece as two parallel switches over the
 * same part. Size yields the canvas in pixels, the pivot as a fraction of it measured from the
 * lower left, and the pixels per world unit; Paint then draws that part on a canvas the caller
 * supplies. The class keeps no state, so a part's entries in both switches have to be changed
 * together. Armour is sized separately by ArmorSize.
 */
namespace Lawnguard;

/// <summary>The separately animated pieces of a zombie.</summary>
public enum ZombiePart
{
    Torso,
    Head,
    Jaw,
    UpperArm,
    Hand,
    InnerArm,
    LegFront,
    LegBack,
    Hat,
    Held,
    Machine,
    Animal,
    Water,
}

/// <summary>Canvas size, pivot and pixel density of each zombie piece, and which painter fills it.</summary>
public static class ZombieParts
{
    /// <summary>
    /// The outer upper arm is drawn at four times the pixel density and scaled up four times on its object, the
    /// scale at which a lost-arm sprite is put back on it.
    /// </summary>
    public const float ArmScale = 4f;

    /// <summary>
    /// World size is pixels divided by density: the upper arm's 52 pixels at 400 per unit make
    /// 0.13, which its object's scale of 4 brings back to 0.52. The hand needs the same density
    /// because it is a child of that arm and inherits the scale. Limb pivots sit near the top edge
    /// so they swing from the joint. Water has no case of its own and takes the last one.
    /// </summary>
    public static (int w, int h, Vector2 pivot, float ppu) Size(ZombiePart part, ZombieLook look) => part switch
    {
        ZombiePart.Torso => (80, 80, new(0.5f, 0.1f), 100f),
        ZombiePart.Head => (100, 100, new(0.5f, 0.5f), 100f),
        ZombiePart.Jaw => (44, 26, new(0.5f, 0.8f), 100f),
        ZombiePart.UpperArm => (24, 52, new(0.5f, 0.94f), 100f * ArmScale),
        ZombiePart.Hand => (24, 24, new(0.5f, 0.5f), 100f * ArmScale),
        ZombiePart.InnerArm => (24, 64, new(0.5f, 0.95f), 100f),
        ZombiePart.LegFront or ZombiePart.LegBack => (34, 58, new(0.5f, 0.97f), 100f),
        ZombiePart.Hat => (100, 70, new(0.5f, 0.15f), 100f),
        ZombiePart.Held => HeldSize(look.held),
        ZombiePart.Machine => look.body == ZombieBody.Airship ? (240, 140, new(0.5f, 0f), 100f) : (180, 120, new(0.5f, 0.05f), 100f),
        ZombiePart.Animal => (160, 100, new(0.5f, 0.05f), 100f),
        _ => (120, 44, new(0.5f, 0.5f), 100f),
    };

    /// <summary>
    /// Pivots mark where the item is attached: a balloon or rope has its pivot on the bottom edge
    /// and so rises from it, the rope by 300 / 100 = 3 units. Looks not listed, None included, get
    /// the 90 by 90 canvas.
    /// </summary>
    static (int, int, Vector2, float) HeldSize(ZombieHeld held) => held switch
    {
        ZombieHeld.Flag => (70, 120, new(0.15f, 0.1f), 100f),
        ZombieHeld.Pole => (20, 170, new(0.5f, 0.5f), 100f),
        ZombieHeld.Jackbox => (50, 50, new(0.5f, 0.5f), 100f),
        ZombieHeld.Gun => (80, 36, new(0.7f, 0.5f), 100f),
        ZombieHeld.Sword => (34, 100, new(0.5f, 0.1f), 100f),
        ZombieHeld.Pickaxe => (60, 80, new(0.5f, 0.1f), 100f),
        ZombieHeld.Balloon => (70, 110, new(0.5f, 0f), 100f),
        ZombieHeld.Rope => (10, 300, new(0.5f, 0f), 100f),
        ZombieHeld.Bomb => (56, 64, new(0.5f, 0.4f), 100f),
        ZombieHeld.Trident => (120, 36, new(0.5f, 0.5f), 100f),
        _ => (90, 90, new(0.5f, 0.5f), 100f),
    };

    /// <summary>
    /// No density is returned here. Falling pieces use the longer side as a square canvas, so a
    /// door of 84 by 120 is centred on 120 by 120, shifted 18 pixels across. Doll takes the last
    /// case.
    /// </summary>
    public static (int w, int h, Vector2 pivot) ArmorSize(ArmorLook armor) => armor switch
    {
        ArmorLook.Cone => (70, 84, new(0.5f, 0.12f)),
        ArmorLook.Bucket => (80, 70, new(0.5f, 0.15f)),
        ArmorLook.Helmet => (100, 90, new(0.5f, 0.5f)),
        ArmorLook.Door => (84, 120, new(0.5f, 0.5f)),
        ArmorLook.Paper => (70, 64, new(0.5f, 0.5f)),
        ArmorLook.Ladder => (60, 130, new(0.5f, 0.5f)),
        ArmorLook.Nut => (100, 100, new(0.5f, 0.5f)),
        ArmorLook.TallNut => (100, 136, new(0.5f, 0.5f)),
        ArmorLook.Portal => (84, 110, new(0.5f, 0.5f)),
        ArmorLook.Box => (80, 80, new(0.5f, 0.15f)),
        _ => (130, 160, new(0.5f, 0.3f)),
    };

    public static void Paint(SpriteCanvas c, ZombieLook look, ZombiePart part)
    {
        switch (part)
        {
            case ZombiePart.Torso: ZombiePainter.Torso(c, look); break;
            case ZombiePart.Head: ZombiePainter.Head(c, look); break;
            case ZombiePart.Jaw: ZombiePainter.Jaw(c, look); break;
            case ZombiePart.UpperArm: ZombiePainter.UpperArm(c, look, torn: false); break;
            case ZombiePart.Hand: ZombiePainter.Hand(c, look); break;
            case ZombiePart.InnerArm: ZombiePainter.InnerArm(c, look); break;
            case ZombiePart.LegFront: ZombiePainter.Leg(c, look, front: true); break;
            case ZombiePart.LegBack: ZombiePainter.Leg(c, look, front: false); break;
            case ZombiePart.Hat: ZombiePainter.Hat(c, look.hat, look.element); break;
            case ZombiePart.Held: ZombiePainter.Held(c, look.held, look.element); break;
            case ZombiePart.Machine: ZombiePainter.Machine(c, look); break;
            case ZombiePart.Animal: ZombiePainter.Animal(c, look); break;
            // A part added to the enum without a case here is painted as the water ring.
            default: ZombiePainter.WaterRing(c, look); break;
        }
    }
}
