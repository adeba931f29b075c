namespace Lawnguard;

// The plants' looks that last while something holds: a cactus or a cactus nut stretched up at a flyer while "rise"
// is on, a charged doom torch's glow ("active"), a sniper puff gathering ("gather"), the super gatlings' spray and
// a laser umbrella's beams ("shooting"), a ring magnet pulling ("attracking"); and the looks a second layer lays
// over whatever the plant does: the hamburger's fed stages ("stage"), the fire sun-shroom's flicker ("IdleType")
// and the three-nut's falls ("fall1", "fall2"). A kind that never sets the parameter never leaves its rest.
public static partial class ArtControllers
{
    /// <summary>The bools a family's controller holds a look on, in place of a trigger of the same name.</summary>
    static string[] HeldBools(PlantShape shape) => shape switch
    {
        PlantShape.Cactus or PlantShape.Nut => ["rise"],
        PlantShape.Torch => ["active"],
        PlantShape.Puff => ["gather"],
        PlantShape.Magnet => ["attracking"],
        _ => [],
    };

    static void AddHeldLooks(AnimatorControllerBuilder b, PlantShape shape, string[] parts, string home, bool heavy)
    {
        foreach (var name in HeldBools(shape))
        {
            b.Bool(name);
        }
        switch (shape)
        {
            case PlantShape.Cactus:
                // Stretched up to meet a flyer; its rising shots leave from there.
                Held(b, "rise", "rise", Stretch(parts, "rise", 1.25f), home, "shoot2", "shoot", "super");
                break;
            case PlantShape.Nut:
                Held(b, "rise", "rise", Stretch(parts, "rise", 1.25f), home);
                break;
            case PlantShape.Torch:
                Held(b, "active", "active", Glowing(parts, "active", 0.9f), home);
                break;
            case PlantShape.Puff:
                // Gathering, it glows and keeps firing quick shots.
                Held(b, "gather", "gather", Glowing(parts, "gather", 0.5f), home, "shoot");
                break;
            case PlantShape.Shooter when !heavy:
                // The super mode's spray: the shots come from the plant's own volleys, so the clip raises none.
                Held(b, "shooting", "shooting", Quiver(parts), home, "shoot");
                break;
            case PlantShape.Umbrella:
                Held(b, "shooting", "beaming", Glowing(parts, "beaming", 0.8f), home, "block", "block2");
                break;
            case PlantShape.Magnet:
                Held(b, "attracking", "attracking", Glowing(parts, "attracking", 0.6f), home, "attrack", "recover", "summon");
                break;
        }
    }

    /// <summary>
    /// A looping look entered from the rest while the bool holds and left when it falls; the triggers named in
    /// <paramref name="onward"/> start their state of the same name from it too.
    /// </summary>
    static void Held(AnimatorControllerBuilder b, string flag, string state, AnimationClip clip, string home, params string[] onward)
    {
        b.State(state, clip, speedParameter: "Speed");
        b.Transition(home, state).If(flag);
        b.Transition(state, home).IfNot(flag);
        foreach (var trigger in onward)
        {
            b.Transition(state, trigger).If(trigger);
        }
    }

    // Drawn up tall, swaying a little.
    static AnimationClip Stretch(string[] parts, string name, float height)
    {
        var clip = new AnimationClip(name, 0.8f, loop: true).Normalized();
        foreach (var p in parts)
        {
            clip.Scale(p, (0, new Vector2(0.92f, height)), (0.5f, new Vector2(0.9f, height + 0.05f)), (1, new Vector2(0.92f, height)));
        }
        if (parts[0] == "Body/Neck/Head")
        {
            clip.Scale("Body", (0, new Vector2(1f, height)), (1, new Vector2(1f, height)));
        }
        return clip;
    }

    // The glow pulses over a gentle swell.
    static AnimationClip Glowing(string[] parts, string name, float length)
    {
        var clip = new AnimationClip(name, length, loop: true).Normalized()
            .Scale("Body/Neck/Glow", (0, new Vector2(0.7f, 0.7f)), (0.5f, new Vector2(1f, 1f)), (1, new Vector2(0.7f, 0.7f)));
        foreach (var p in parts)
        {
            clip.Scale(p, (0, new Vector2(1.04f, 1.04f)), (0.5f, new Vector2(1.08f, 1.08f)), (1, new Vector2(1.04f, 1.04f)));
        }
        return clip;
    }

    // A quick recoil, over and over.
    static AnimationClip Quiver(string[] parts)
    {
        var clip = new AnimationClip("spray", 0.2f, loop: true).Normalized();
        foreach (var p in parts)
        {
            clip.Scale(p, (0, Vector2.One), (0.5f, new Vector2(0.9f, 1.06f)), (1, Vector2.One));
        }
        return clip;
    }

    /// <summary>Layers over the plant's base layer; added last, as a layer takes every state and transition after it.</summary>
    static void AddLookLayers(AnimatorControllerBuilder b, PlantShape shape, string[] parts)
    {
        switch (shape)
        {
            case PlantShape.Burger:
                // Each stage fed makes the whole burger a size bigger.
                b.Int("stage");
                b.Layer("Stage");
                for (int stage = 0; stage <= 3; stage++)
                {
                    float s = 1f + 0.08f * stage;
                    var clip = new AnimationClip("stage" + stage, 1f, loop: true);
                    if (stage > 0)
                    {
                        clip.Normalized().Scale("Body/Neck", (0, new Vector2(s, s)), (1, new Vector2(s, s)));
                    }
                    b.State("stage" + stage, clip);
                }
                for (int from = 0; from <= 3; from++)
                {
                    for (int to = 0; to <= 3; to++)
                    {
                        if (from != to)
                        {
                            b.Transition("stage" + from, "stage" + to).Equal("stage", to);
                        }
                    }
                }
                break;
            case PlantShape.Shroom:
                // The idle variant of the later fire sun-shrooms: the cap flickers like a flame.
                b.Float("IdleType", 0);
                b.Layer("IdleType");
                b.State("idleType0", new AnimationClip("idleType0", 1f, loop: true));
                b.State("idleType1", new AnimationClip("idleType1", 0.5f, loop: true).Normalized()
                    .Scale("Body/Neck", (0, Vector2.One), (0.3f, new Vector2(0.96f, 1.07f)), (0.6f, new Vector2(1.03f, 0.97f)), (1, Vector2.One)));
                b.Transition("idleType0", "idleType1").Greater("IdleType", 0.5f);
                b.Transition("idleType1", "idleType0").Less("IdleType", 0.5f);
                break;
            case PlantShape.Nut:
                // A three-nut loses its top nut, then its middle one: each fall rocks the stack, which then leans.
                b.Trigger("fall1").Trigger("fall2");
                b.Layer("Crack");
                b.State("whole", new AnimationClip("whole", 1f, loop: true));
                b.State("fall1", Fall(parts, "fall1", 6f));
                b.State("fall2", Fall(parts, "fall2", 12f));
                b.Transition("whole", "fall1").If("fall1");
                b.Transition("whole", "fall2").If("fall2");
                b.Transition("fall1", "fall2").If("fall2");
                break;
        }
    }

    // A rock to one side and back, coming to rest leaning by the angle; held at its end.
    static AnimationClip Fall(string[] parts, string name, float lean)
    {
        var clip = new AnimationClip(name, 0.6f).Normalized();
        foreach (var p in parts)
        {
            clip.Rotation(p, (0, 0), (0.3f, -lean * 2f), (0.6f, lean * 1.5f), (1, lean));
        }
        return clip;
    }
}
