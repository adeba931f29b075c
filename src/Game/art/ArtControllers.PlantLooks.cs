namespace Lawnguard;

// The plants' looks that answer a trigger or a state of a few kinds: the grow of the sea plants and the sun-shroom,
// the rest and waking of the death chomper, the shake of a breaking pepper, the blink of a mine or a potato nut,
// the unearthing of an ice mine and the going-in of a death mine, the swallow of a fed sea scaredy-shroom, the gulp of
// a gold pot, a kelp pulling down, the potato squash going under and coming up, the zombies' endo flame coming up,
// and the spruce lotus opening to heal and fading. Each returns to the plant's rest, so a kind that
// never asks for it never enters it.
public static partial class ArtControllers
{
    static void AddPlantLookStates(AnimatorControllerBuilder b, PlantShape shape, string[] parts, string home)
    {
        if (shape != PlantShape.Star)
        {
            // A sun-shroom, or a sea plant once it has grown on its lily: swells up to its full size.
            b.State("grow", Grow(parts), speedParameter: "Speed");
            b.Transition(home, "grow").If("grow");
            b.Transition("grow", home).ExitTime(1);
        }
        switch (shape)
        {
            case PlantShape.Chomper:
                // A chomper that must rest lies low with its jaws shut until it wakes, then stretches up.
                b.State("rest", Resting(parts), speedParameter: "Speed");
                b.State("recover", Enter(parts), speedParameter: "Speed");
                b.Transition("rest", "recover").If("recover");
                b.Transition("idle", "recover").If("recover");
                b.Transition("recover", "idle").ExitTime(1);
                // A bite asked for as it wakes is not kept waiting for the stretch.
                b.Transition("recover", "bite").If("bite");
                b.Transition("rest", "bite").If("bite");
                break;
            case PlantShape.Pepper:
                b.State("shake", Wobble(parts), speedParameter: "Speed");
                b.Transition(home, "shake").If("shake");
                b.Transition("shake", home).ExitTime(1);
                break;
            case PlantShape.Mine:
                b.Transition("armed", "flash").If("flash");
                // Dug in as it is planted: a little heave of the buried top, then it waits under ground.
                b.State("Unearthed", Heave(parts), speedParameter: "Speed");
                b.Transition("Unearthed", "idle").ExitTime(1);
                // A death mine goes into the ground as it is set, then waits there like any mine.
                b.State("in", Heave(parts), speedParameter: "Speed");
                b.Transition("in", "idle").ExitTime(1);
                break;
            case PlantShape.Scaredy:
                // A sea scaredy-shroom swallows the sea-shroom fed to it, which goes under with a splash, and
                // stands up.
                b.Trigger("sea");
                b.State("sea", Grow(parts).Event(0.5f, nameof(SeaScaedyshroom.SeashroomEnterWater)), speedParameter: "Speed");
                foreach (var from in new[] { home, "hide", "hidden" })
                {
                    b.Transition(from, "sea").If("sea");
                }
                b.Transition("sea", home).ExitTime(1);
                break;
            case PlantShape.Nut:
                b.State("flash", Flash(parts), speedParameter: "Speed");
                b.Transition("flash", "idle").ExitTime(1);
                break;
            case PlantShape.Pot:
                b.Trigger("get");
                b.State("get", Grow(parts), speedParameter: "Speed");
                b.Transition(home, "get").If("get");
                b.Transition("get", home).ExitTime(1);
                break;
            case PlantShape.Kelp:
                // A squashing kelp's arm stays down on what it holds once its grab has struck.
                b.Trigger("down");
                b.State("down", Resting(parts), speedParameter: "Speed");
                b.Transition("grab", "down").If("down").ExitTime(1);
                break;
            case PlantShape.Squash:
                // The potato squash's body sinks while the squash it made is out, and comes up again.
                b.State("unrise", Sink(parts), speedParameter: "Speed");
                b.State("rise", Emerge(parts), speedParameter: "Speed");
                b.Transition("idle", "unrise").If("unrise");
                b.Transition("unrise", "rise").If("rise");
                b.Transition("idle", "rise").If("rise");
                b.Transition("rise", "idle").ExitTime(1);
                break;
            case PlantShape.Flame:
                // The zombies' endo flame comes up out of the ground where its zombie stood.
                b.State("enter", Emerge(parts), speedParameter: "Speed");
                b.Transition("enter", home).ExitTime(1);
                break;
            case PlantShape.Spruce:
                // The spruce lotus opens and glows while it heals, and closes as its charges run out.
                b.Trigger("fade");
                b.State("recover", Grow(parts), speedParameter: "Speed");
                b.State("healing", Healing(parts), speedParameter: "Speed");
                b.State("fade", Back(parts), speedParameter: "Speed");
                b.Transition("idle", "recover").If("recover");
                b.Transition("recover", "healing").ExitTime(1);
                b.Transition("healing", "fade").If("fade");
                b.Transition("recover", "fade").If("fade");
                b.Transition("idle", "fade").If("fade");
                b.Transition("fade", "idle").ExitTime(1);
                break;
        }
    }

    /// <summary>
    /// The glow of a gold bean's super skill on a kind with a controller of its own: the heal shows as it does on
    /// every other plant, without the family's super shot.
    /// </summary>
    static void AddSuperGlow(AnimatorControllerBuilder b, string[] parts)
    {
        var clip = new AnimationClip("superGlow", 1.2f).Normalized()
            .Scale("Body/Neck/Glow", (0, Vector2.Zero), (0.4f, new Vector2(1.3f, 1.3f)), (0.8f, new Vector2(1.1f, 1.1f)), (1, Vector2.Zero));
        foreach (var p in parts)
        {
            clip.Scale(p, (0, Vector2.One), (0.4f, new Vector2(1.1f, 1.1f)), (1, Vector2.One));
        }
        b.State("super", clip, speedParameter: "Speed");
        b.Transition("idle", "super").If("super");
        b.Transition("super", "idle").ExitTime(1);
    }

    static AnimationClip Grow(string[] parts)
    {
        var clip = new AnimationClip("grow", 0.8f).Normalized()
            .Scale("Body/Neck/Glow", (0, Vector2.Zero), (0.5f, new Vector2(0.9f, 0.9f)), (1, Vector2.Zero));
        foreach (var p in parts)
        {
            clip.Scale(p, (0, new Vector2(0.85f, 0.85f)), (0.6f, new Vector2(1.12f, 1.12f)), (1, Vector2.One));
        }
        return clip;
    }

    static AnimationClip Resting(string[] parts)
    {
        var clip = new AnimationClip("rest", 2f, loop: true).Normalized();
        foreach (var p in parts)
        {
            clip.Rotation(p, (0, 14), (0.5f, 16), (1, 14))
                .Scale(p, (0, new Vector2(1.06f, 0.86f)), (0.5f, new Vector2(1.08f, 0.84f)), (1, new Vector2(1.06f, 0.86f)));
        }
        return clip;
    }

    static AnimationClip Wobble(string[] parts)
    {
        var clip = new AnimationClip("shake", 0.4f).Normalized();
        foreach (var p in parts)
        {
            clip.Rotation(p, (0, 0), (0.125f, -6), (0.375f, 6), (0.625f, -6), (0.875f, 6), (1, 0));
        }
        return clip;
    }

    static AnimationClip Heave(string[] parts) => new AnimationClip("Unearthed", 0.6f).Normalized()
        .Position(parts[0], (0, new Vector2(0, -0.2f)), (0.5f, new Vector2(0, -0.1f)), (1, new Vector2(0, -0.14f)))
        .Scale(parts[0], (0, new Vector2(1.1f, 0.8f)), (0.5f, new Vector2(0.95f, 1.08f)), (1, Vector2.One));

    static AnimationClip Sink(string[] parts)
    {
        var clip = new AnimationClip("unrise", 0.6f).Normalized();
        foreach (var p in parts)
        {
            clip.Position(p, (0, Vector2.Zero), (1, new Vector2(0, -0.3f)))
                .Scale(p, (0, Vector2.One), (1, new Vector2(1.1f, 0.5f)));
        }
        return clip;
    }

    static AnimationClip Emerge(string[] parts)
    {
        var clip = new AnimationClip("rise", 0.5f).Normalized();
        foreach (var p in parts)
        {
            clip.Position(p, (0, new Vector2(0, -0.3f)), (0.7f, new Vector2(0, 0.04f)), (1, Vector2.Zero))
                .Scale(p, (0, new Vector2(1.1f, 0.5f)), (0.7f, new Vector2(0.92f, 1.1f)), (1, Vector2.One));
        }
        return clip;
    }

    static AnimationClip Healing(string[] parts)
    {
        var clip = new AnimationClip("healing", 1f, loop: true).Normalized()
            .Scale("Body/Neck/Glow", (0, new Vector2(0.8f, 0.8f)), (0.5f, new Vector2(1f, 1f)), (1, new Vector2(0.8f, 0.8f)));
        foreach (var p in parts)
        {
            clip.Scale(p, (0, new Vector2(1.08f, 1.08f)), (0.5f, new Vector2(1.12f, 1.12f)), (1, new Vector2(1.08f, 1.08f)));
        }
        return clip;
    }
}
