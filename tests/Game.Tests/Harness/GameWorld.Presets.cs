namespace Lawnguard.Tests.Harness;

/// <summary>The worlds many tests share, each named after what it holds.</summary>
public partial class GameWorld
{
    /// <summary>
    /// The shipped stat tables, a plain figure for every plant and zombie kind and plain sun items (listed in
    /// <see cref="Made"/>); the first adventure level is an ordinary level here, not the lesson a new player gets.
    /// No level is entered yet.
    /// </summary>
    public static GameWorld PlainBoard(int seed = 5150)
    {
        var world = new GameWorld(seed).Tables().PlainTemplates()
            .PlainItem((int)ItemType.NormalSun, "Sun").PlainItem((int)ItemType.BigSun, "BigSun");
        SkipLevelTutor();
        return world;
    }

    /// <summary>
    /// The shipped stat tables, the game's own drawn templates (plants with their shooting and producing clips,
    /// zombies that walk and bite, bullets, suns, particles), every kind's class and the first adventure level
    /// entered and in play. The sky sends no sun and the clock no waves; every shot is recorded.
    /// </summary>
    public static GameWorld DrawnBoard(int seed = 61, float frame = Frame)
    {
        var world = new GameWorld(seed, frame).Tables().Art().Kinds();
        world.Enter(LevelType.Advanture, 1);
        world.Quiet().Play().RecordShots();
        world.Step();
        return world;
    }

    /// <summary>
    /// The shipped stat and fusion tables, plain templates for every plant and zombie kind (plants with a body
    /// the lawn tools find), the pea and snow pea, three particle kinds, a plain sun, and a still board of 5 × 10
    /// (not in play) made the way the level entry makes it.
    /// </summary>
    public static GameWorld PlainFactories(int seed = 8128)
    {
        var world = new GameWorld(seed).Tables()
            .PlainTemplates(PlainLook.DrawnShadow | PlainLook.PlantBody, BulletType.Bullet_pea, BulletType.Bullet_snowPea)
            .PlainParticles(ParticleType.PeaSplat, ParticleType.Dirt, ParticleType.WaterSplats)
            .PlainItem((int)ItemType.NormalSun, "Sun", "picture", order: 1)
            .RecordFactories();
        world.StillBoard();
        return world;
    }

    /// <summary>
    /// A drawn first day level in play, entered as a level button enters it, its waves held back and its lesson
    /// off (the lesson's timed lines would talk over the messages a test reads).
    /// </summary>
    public static GameWorld DayLevelInPlay(int seed)
    {
        var world = new GameWorld(seed).Screen().Tables().Art().Kinds();
        SkipLevelTutor();
        world.Enter(LevelType.Advanture, 1);
        world.Quiet().Play();
        world.Step();
        return world;
    }

    /// <summary>
    /// The plain factories (see <see cref="PlainFactories"/>) with a screen, scripted input, the lawn pointer and
    /// the HUD made from its template over the still board; every plant kind has a bare preview object.
    /// </summary>
    public static GameWorld PlainHud()
    {
        var world = PlainFactories().Screen();
        foreach (var kind in Enum.GetValues<PlantType>())
        {
            if (kind != PlantType.Nothing)
            {
                world.Services.Resources!.plantPreviews[kind] = new ObjectTemplate(kind + "Preview", () => new GameObject(kind + "Preview"));
            }
        }
        new GameObject("Mouse").AddComponent<Mouse>();
        world.NewHud();
        return world;
    }

    /// <summary>
    /// A 1920 × 1080 screen with scripted input, the shipped stat tables, the card templates, a figure with a
    /// picture and a preview for every plant kind, and the three card sounds; the player's progress has opened
    /// every plant of the chooser. No board yet.
    /// </summary>
    public static GameWorld PlainCards(int seed = 6108)
    {
        var world = new GameWorld(seed);
        Array.Fill(GameAPP.advLevelCompleted, true);
        Array.Fill(GameAPP.clgLevelCompleted, true);
        Array.Fill(GameAPP.survivalLevelCompleted, true);
        Array.Fill(GameAPP.gameLevelCompleted, true);
        AdventureArrivedAt(8);
        world.Screen().Tables()
            .Sounds(SoundType.Buzzer, SoundType.Tap, SoundType.SeedLift)
            .PlainTemplates(PlainLook.BodyPicture | PlainLook.Previews);
        CardTemplates.Register();
        return world;
    }
}
