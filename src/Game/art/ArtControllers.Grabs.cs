namespace Lawnguard;

// Controllers of the kinds that take another family's look but act on a clip of their own: the squash nut's hop
// and landing, the kelp arm's grab of the kelp kinds drawn as a torch or a mine, and the land kelp mine's rise,
// which leaves it free to grab.
public static partial class ArtControllers
{
    /// <summary>Seconds of the squash nut's hop, from the crouch to the rest after the landing.</summary>
    public const float SquashNutJumpSeconds = 0.9f;

    /// <summary>
    /// "jump": the nut crouches, leaves the ground ("StartJump"), comes down on what stands beside it
    /// ("AnimCrash") and rests again when the clip ends, ready for the next zombie.
    /// </summary>
    static void SquashNutStates(AnimatorControllerBuilder b, string[] parts, PlantType kind)
    {
        var rest = new Vector2(0, PlantTemplates.HeadY(PlantLook.For(kind)));
        var clip = new AnimationClip("squashnut_jump", SquashNutJumpSeconds).Normalized();
        foreach (var p in parts)
        {
            clip.Position(p, (0, rest), (0.2f, rest - new Vector2(0, 0.06f)), (0.45f, rest + new Vector2(0, 0.9f)),
                    (0.7f, rest), (1, rest))
                .Scale(p, (0, Vector2.One), (0.2f, new Vector2(1.15f, 0.85f)), (0.35f, new Vector2(0.88f, 1.15f)),
                    (0.7f, new Vector2(1.3f, 0.7f)), (1, Vector2.One));
        }
        clip.Event(0.2f, nameof(SquashNut.StartJump)).Event(0.7f, nameof(SquashNut.AnimCrash));
        b.State("jump", clip, speedParameter: "Speed").Script(new DefaultStatus());
        b.Transition("idle", "jump").If("jump");
        b.Transition("jump", "idle").ExitTime(1);
    }

    /// <summary>The kelp arm's reach from rest ("grab"), raising "Grab", which starts the drag; the kelp dies at its end.</summary>
    static void KelpGrabStates(AnimatorControllerBuilder b, string[] parts)
    {
        b.State("grab", Attack(parts, nameof(Tanglekelp.Grab)), speedParameter: "Speed");
        b.Transition("idle", "grab").If("grab");
    }

    /// <summary>
    /// The land kelp mine: buried, it rises ("rise", free to grab when the rise ends), waits armed and flashes,
    /// and from either reaches out with its arm ("grab"); the mine buries what it holds by its own timer.
    /// </summary>
    static void LandKelpMineStates(AnimatorControllerBuilder b, string[] parts)
    {
        b.State("rise", Rise(parts), speedParameter: "Speed").Script(new PotatoMine_rise { endStatus = nameof(PlantStatus.Defalut) });
        b.State("armed", Armed(parts), speedParameter: "Speed");
        b.State("flash", Flash(parts), speedParameter: "Speed");
        var reach = new AnimationClip("landkelp_grab", 0.7f).Normalized();
        foreach (var p in parts)
        {
            reach.Rotation(p, (0, 0), (0.3f, 10), (0.5f, -18), (1, -10))
                .Scale(p, (0, Vector2.One), (0.5f, new Vector2(1.12f, 0.92f)), (1, new Vector2(1.05f, 0.95f)));
        }
        b.State("grab", reach, speedParameter: "Speed");
        b.Transition("idle", "rise").If("rise");
        b.Transition("rise", "armed").ExitTime(1);
        b.Transition("flash", "armed").ExitTime(1);
        b.Transition("armed", "grab").If("grab");
        b.Transition("flash", "grab").If("grab");
    }

    /// <summary>
    /// The kinds of the kelp family drawn in another family's look, which carry the kelp's arm: the kinds whose own
    /// clips grab with it.
    /// </summary>
    public static bool HasKelpArm(PlantType kind) => KindFacts.Of(kind).Clips is PlantClips.KelpGrab or PlantClips.LandKelpMine;
}
