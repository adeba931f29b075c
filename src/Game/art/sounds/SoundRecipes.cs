/*
 * Synthesises sound effects as arrays of mono samples. Make wraps the result of Render in a clip;
 * Render picks one arm for the kind, which calls a family method with pitches, lengths and a seed,
 * and then levels the result. The families are built from the small helpers above them, which
 * shape, filter, layer and join the output of Synth. Randomness comes from seeds derived from the
 * kind, so the same kind renders the same samples each time. Several helpers change the array they
 * are given and return that same array, so pass them freshly made samples.
 */
namespace Lawnguard;

/// <summary>
/// A synthesised sound for every <see cref="SoundType"/>, built from a few families: wet splats, bites, thuds,
/// pops, metal and ceramic hits, chimes and coins, clicks, explosions, whooshes, zaps, engines, water, growls,
/// boings, ice and little tunes. Each recipe is deterministic and touches no shared state, so sounds can be made
/// on any thread.
/// </summary>
public static class SoundRecipes
{
    /// <summary>
    /// Every generator, filter and envelope here has to use the same rate as the clip made in Make;
    /// a layer made at another rate would play at the wrong pitch and length.
    /// </summary>
    const int Rate = Synth.DefaultSampleRate;

    /// <summary>
    /// Renders from scratch on every call. SoundBank keeps the clip in a Lazy so that the work is
    /// done once per kind.
    /// </summary>
    public static AudioClip Make(SoundType type) => Synth.ToClip(type.ToString(), Render(type), Rate);

    /// <summary>The samples of one sound, mono at <see cref="Synth.DefaultSampleRate"/>, at a pleasant level.</summary>
    public static float[] Render(SoundType type)
    {
        // The enum's number decides the noise and the random timing, so renumbering SoundType
        // changes how sounds come out even when their recipes stay the same. Recipes add small
        // offsets to it so that layers do not share one noise sequence.
        int seed = (int)type + 1;
        // A kind without an arm of its own gets the short click at the end instead of an
        // exception, so a newly added SoundType plays something before it has a recipe.
        float[] s = type switch
        {
            SoundType.Splat => Splat(seed, 2200, 260),
            SoundType.Splat2 => Splat(seed, 1800, 220),
            SoundType.Splat3 => Splat(seed, 2600, 300),
            SoundType.Throw => Whoosh(0.22f, 900, 2600, seed),
            SoundType.Throw2 => Whoosh(0.26f, 700, 2000, seed),
            SoundType.ZombieFalling1 => Thud(90, 0.35f, 900, seed),
            SoundType.ZombieFalling2 => Thud(75, 0.42f, 700, seed),
            SoundType.LimbsPop => Pop(700, 300, 0.09f, seed),
            SoundType.Chomp => Chomp(2, 1.0f, seed),
            SoundType.Chomp2 => Chomp(2, 0.9f, seed),
            SoundType.ChompSoft => Chomp(1, 0.8f, seed),
            SoundType.Gulp => Gulp(seed),
            SoundType.PlasticHit => Knock(900, 0.08f, seed),
            SoundType.PlasticHit2 => Knock(760, 0.1f, seed),
            SoundType.ShieldHit => Metal(520, 0.35f, seed),
            SoundType.ShieldHit2 => Metal(610, 0.3f, seed),
            SoundType.Points => Chime(new[] { 84, 88 }, 0.09f, 0.35f),
            SoundType.Coin => Chime(new[] { 83, 90 }, 0.07f, 0.4f),
            SoundType.Tap => Click(1800, 0.03f, seed),
            SoundType.Tap2 => Click(1400, 0.04f, seed),
            SoundType.Shovel => Scrape(0.32f, seed),
            SoundType.Plant => Plant(seed, 140),
            SoundType.Plant2 => Plant(seed, 120),
            SoundType.PlantWater => Water(0.4f, seed, 3),
            SoundType.SeedLift => Blip(500, 900, 0.08f),
            SoundType.Buzzer => Buzzer(),
            SoundType.Bleep => Blip(880, 880, 0.07f),
            SoundType.GraveButton => Thud(160, 0.18f, 1800, seed),
            SoundType.ButtonClick => Mix(Click(2200, 0.025f, seed), Blip(620, 640, 0.05f, 0.4f)),
            SoundType.Pause => Tune("C6 . G5 .", 0.09f, Waveform.Square, 0.2f),
            SoundType.ReadySetPlant => Tune("C5 - - . E5 - - . G5 - - - - -", 0.07f, Waveform.Square, 0.3f),
            SoundType.HugeWave => Horn(new[] { 45, 45, 52 }, 0.5f),
            SoundType.FinalWave => Tune("A4+C5+E5 - - - - - - - - - - -", 0.1f, Waveform.Saw, 0.25f, 1800),
            SoundType.Awooga => Horn(new[] { 57, 50 }, 0.45f),
            SoundType.Siren => Siren(1.4f),
            SoundType.LightFill => Shimmer(0.8f, 660, 1320, seed),
            SoundType.RollIn => Roll(1.0f, seed),
            SoundType.ReverseExplosion => Reverse(Explosion(0.9f, 500, 50, seed)),
            SoundType.CherryBomb => Explosion(1.1f, 900, 70, seed),
            SoundType.DoomShroom => Explosion(2.2f, 500, 40, seed),
            SoundType.Jalapeno => Mix(Explosion(1.2f, 1400, 90, seed), Crackle(1.1f, seed + 3)),
            SoundType.Explosion => Explosion(1.0f, 1000, 60, seed),
            SoundType.NewspaperRip => Rip(0.35f, seed),
            SoundType.NewspaperRargh => Growl(180, 120, 0.7f, seed),
            SoundType.NewspaperRargh2 => Growl(160, 100, 0.8f, seed),
            SoundType.PotatoMine => Mix(Explosion(0.9f, 1200, 80, seed), Thud(110, 0.3f, 1200, seed + 1)),
            SoundType.DirtRise => Rumble(0.6f, 600, seed),
            SoundType.BigChomp => Mix(Chomp(3, 1.0f, seed), Thud(90, 0.3f, 800, seed + 2)),
            SoundType.GrassStep => Scrape(0.12f, seed, 1200),
            SoundType.PoleVault => Concat(Whoosh(0.2f, 600, 1800, seed), Boing(300, 0.35f)),
            SoundType.LoseMusic => Tune("E5 - D#5 - D5 - C#5 - - - - - - - - -", 0.16f, Waveform.Triangle, 0.35f),
            SoundType.Bowling => Roll(0.9f, seed),
            SoundType.BowlingImpact => Mix(Thud(120, 0.25f, 1600, seed), Knock(500, 0.12f, seed + 1)),
            SoundType.BowlingImpact2 => Mix(Thud(100, 0.3f, 1400, seed), Knock(420, 0.14f, seed + 1)),
            SoundType.PlantGrow => Shimmer(0.5f, 500, 1500, seed),
            SoundType.Puff => Puff(0.14f, seed),
            SoundType.Fume => Whoosh(0.55f, 500, 1400, seed),
            SoundType.Ignite => Mix(Whoosh(0.45f, 300, 1200, seed), Crackle(0.45f, seed + 1)),
            SoundType.Ignite2 => Mix(Whoosh(0.5f, 260, 1000, seed), Crackle(0.5f, seed + 1)),
            SoundType.FirePea => Mix(Pop(500, 250, 0.08f, seed), Crackle(0.25f, seed + 1)),
            SoundType.Floop => Blip(300, 1200, 0.15f),
            SoundType.MindControlled => Wobble(0.8f, 520, 7f),
            SoundType.Bonk => Metal(330, 0.4f, seed),
            SoundType.Fertilizer => Mix(Shimmer(0.6f, 700, 1400, seed), Scrape(0.3f, seed + 1)),
            SoundType.Prize => Tune("C5 E5 G5 C6 - - - -", 0.09f, Waveform.Square, 0.3f),
            SoundType.Frozen => Ice(0.7f, seed),
            SoundType.SnowPeaSparkles => Sparkle(0.35f, seed),
            SoundType.Dancer => Disco(seed),
            SoundType.SmallDoom => Explosion(0.9f, 700, 60, seed),
            SoundType.SquashHmm => Growl(130, 140, 0.5f, seed, 0.5f),
            SoundType.SquashHmm2 => Growl(150, 160, 0.45f, seed, 0.5f),
            SoundType.GargantuarThump => Thud(55, 0.6f, 500, seed),
            SoundType.ZombieSplash => Water(0.6f, seed, 5),
            SoundType.Resurfacer => Engine(1.2f, 55, 9, seed),
            SoundType.BalloonPop => Pop(1200, 400, 0.07f, seed),
            SoundType.DolphinAppears => Blip(900, 1800, 0.25f),
            SoundType.DolphinBeforeJumping => Concat(Blip(1400, 2000, 0.1f), Blip(1500, 2100, 0.1f)),
            SoundType.CattailHit => Knock(1300, 0.06f, seed),
            SoundType.CattailPlant1 => Plant(seed, 180),
            SoundType.CattailPlant2 => Plant(seed, 200),
            SoundType.MagnetShroom => Zap(0.5f, 200, 1400, seed),
            SoundType.WinMusic => Tune("C5 E5 G5 C6 . G5 C6 - - - E6 - - - - -", 0.1f, Waveform.Square, 0.3f),
            SoundType.Pattern => Tune("G5 . E5 .", 0.08f, Waveform.Triangle, 0.3f),
            SoundType.BalloonInflate => Whoosh(0.6f, 300, 1500, seed),
            SoundType.Blover => Wind(1.2f, seed),
            SoundType.JackintheBox => Tune("C5 . C5 D5 E5 C5 E5 . D5 . G4 . C5 . D5 E5", 0.12f, Waveform.Triangle, 0.3f),
            SoundType.JackSurprise => Mix(Boing(420, 0.4f), Pop(900, 300, 0.12f, seed)),
            SoundType.JackSurprise2 => Mix(Boing(380, 0.45f), Pop(800, 260, 0.12f, seed)),
            SoundType.KirovReproting => Tune("A2+E3 - - . A2+E3 - C3+G3 - - - - -", 0.12f, Waveform.Saw, 0.3f, 900),
            SoundType.Swing => Whoosh(0.25f, 400, 1600, seed),
            SoundType.WakeUp => Blip(220, 520, 0.45f),
            SoundType.Portal => Wobble(0.7f, 300, 11f),
            SoundType.Lighting => Mix(Zap(0.4f, 2400, 300, seed), Crackle(0.5f, seed + 1)),
            SoundType.MoneyFalls => Cascade(seed),
            SoundType.KernelPult => Mix(Thud(200, 0.12f, 2000, seed), Pop(600, 300, 0.06f, seed)),
            SoundType.KernelPult2 => Mix(Thud(180, 0.14f, 1800, seed), Pop(550, 280, 0.07f, seed)),
            SoundType.Butter => Splat(seed, 900, 160),
            SoundType.Basketball => Concat(Thud(140, 0.12f, 1500, seed), Silence(0.08f), Thud(150, 0.1f, 1500, seed)),
            SoundType.Yuck => Growl(110, 80, 0.6f, seed, 0.7f),
            SoundType.Yuck2 => Growl(100, 70, 0.7f, seed, 0.7f),
            SoundType.MelonImpact => Mix(Splat(seed, 1400, 140), Thud(80, 0.3f, 900, seed)),
            SoundType.MelonImpact2 => Mix(Splat(seed, 1200, 120), Thud(70, 0.32f, 800, seed)),
            SoundType.Boing => Boing(260, 0.5f),
            SoundType.CobLaunch => Concat(Thud(90, 0.2f, 1000, seed), Whoosh(0.5f, 400, 2400, seed)),
            SoundType.Shoop => Blip(1400, 400, 0.12f),
            SoundType.PogoZombie => Boing(340, 0.3f),
            SoundType.Imp => Growl(420, 520, 0.35f, seed, 0.6f),
            SoundType.Imp2 => Growl(460, 560, 0.3f, seed, 0.6f),
            SoundType.GargantuarDeath => Growl(90, 50, 1.3f, seed),
            SoundType.Watering => Water(1.0f, seed, 8),
            SoundType.Ceramic => Metal(1400, 0.25f, seed),
            SoundType.BugSpray => Hiss(0.7f, seed),
            SoundType.Phonograph => Tune("E5 G5 A5 . G5 E5 D5 . C5 D5 E5 - - - . .", 0.14f, Waveform.Triangle, 0.28f),
            SoundType.Chime => Chime(new[] { 88, 91, 96 }, 0.12f, 0.8f),
            SoundType.Diamond => Mix(Chime(new[] { 91, 96, 100 }, 0.06f, 0.6f), Sparkle(0.4f, seed)),
            SoundType.VaseBreaking => Mix(Metal(1600, 0.2f, seed), Shatter(0.5f, seed + 1)),
            SoundType.LaserCharge => Zap(0.7f, 200, 1800, seed),
            SoundType.Laser => Zap(0.35f, 2200, 500, seed),
            SoundType.SnowShield => Ice(0.3f, seed),
            SoundType.SnowShield2 => Ice(0.35f, seed + 7),
            SoundType.SnowShield3 => Mix(Ice(0.4f, seed), Shatter(0.4f, seed + 2)),
            SoundType.GraveBusterChomp => Mix(Chomp(3, 0.9f, seed), Shatter(0.35f, seed + 1)),
            SoundType.Sword => Mix(Whoosh(0.2f, 1200, 3000, seed), Metal(1200, 0.25f, seed + 1)),
            SoundType.ExplodeSword => Mix(Metal(900, 0.3f, seed), Explosion(0.8f, 1200, 80, seed + 1)),
            SoundType.BigSniper => Gunshot(0.6f, seed),
            SoundType.LawnMower => Engine(1.6f, 80, 14, seed),
            SoundType.PoolCleaner => Mix(Engine(1.6f, 70, 12, seed), Water(1.6f, seed + 1, 6)),
            SoundType.Knife => Whoosh(0.35f, 1500, 3500, seed),
            SoundType.WaterBomb => Mix(Explosion(0.7f, 700, 60, seed), Water(0.7f, seed + 1, 6)),
            SoundType.DoomSniperShoot => Mix(Gunshot(0.8f, seed), Explosion(1.0f, 600, 45, seed + 1)),
            SoundType.HorseHit => Mix(Thud(130, 0.2f, 1400, seed), Knock(700, 0.1f, seed)),
            SoundType.HorseDie => Growl(240, 120, 0.9f, seed, 0.6f),
            SoundType.Bubble => Blip(400, 1100, 0.1f, 0.8f),
            SoundType.LaserLong => Zap(1.2f, 900, 700, seed),
            SoundType.CannonShoot => Mix(Gunshot(0.5f, seed), Thud(70, 0.4f, 700, seed + 1)),
            SoundType.bungee_scream1 => Scream(1200, 500, 0.8f, seed),
            SoundType.bungee_scream2 => Scream(1100, 450, 0.9f, seed),
            SoundType.bungee_scream3 => Scream(1300, 550, 0.7f, seed),
            SoundType.hydraulic => Hydraulic(0.9f, seed),
            SoundType.hydraulic_short => Hydraulic(0.4f, seed),
            SoundType.bossboulderattack => Mix(Rumble(1.2f, 400, seed), Thud(50, 0.8f, 500, seed + 1)),
            _ => Click(1500, 0.03f, seed),
        };
        // Volumes inside a recipe only balance its layers against each other; the level of the
        // whole is set here, with one target for every kind.
        return Synth.Normalize(s, 0.8f);
    }

    // ---- building blocks ----

    static float[] Silence(float seconds) => Synth.Silence(seconds, Rate);

    /// <summary>
    /// Layers sound together, whereas Concat plays its parts one after the other.
    /// </summary>
    static float[] Mix(params float[][] parts) => Synth.Mix(parts);

    static float[] Concat(params float[][] parts) => Synth.Concat(parts);

    /// <summary>
    /// With the default sustain of 0 the sound is over after attack plus decay, so those two decide
    /// the audible length. Callers that want a held middle pass a sustain above 0 and a release.
    /// </summary>
    static float[] Shape(float[] s, float attack, float decay, float sustain = 0f, float release = 0.01f) =>
        Synth.Shape(s, new Envelope(attack, decay, sustain, release), Rate);

    /// <summary>
    /// The same seed gives the same noise again. Two layers of one sound should therefore get
    /// different seeds, or they reinforce each other instead of sounding like separate noises.
    /// </summary>
    static float[] Noise(float seconds, int seed, bool pink = false) => Synth.Noise(seconds, 1f, pink, seed, Rate);

    /// <summary>
    /// Keeps what lies between the two frequencies in Hz. It needs low below high, since otherwise
    /// the two filters together remove nearly everything.
    /// </summary>
    static float[] Band(float[] s, float low, float high) => Synth.HighPass(Synth.LowPass(s, high, Rate), low, Rate);

    /// <summary>Multiplies by a curve that falls from 1 to 0 as e^(−k·t): a natural ring-out.</summary>
    static float[] Decay(float[] s, float k)
    {
        for (int i = 0; i < s.Length; i++)
        {
            // Overwrites the samples in place. Here k is per second, so callers that pass c /
            // seconds reach e^(−c) at the end whatever the length: 4.5 / seconds leaves about 1%.
            // A fixed k, as in Knock and Click, makes a longer sound merely carry a longer tail.
            s[i] *= MathF.Exp(-k * i / Rate);
        }
        return s;
    }

    /// <summary>Amplitude modulation: a tremolo of <paramref name="hz"/> and <paramref name="depth"/> (0..1).</summary>
    static float[] Tremolo(float[] s, float hz, float depth)
    {
        for (int i = 0; i < s.Length; i++)
        {
            // m swings between 0 and 1, so the gain moves between 1 − depth and 1 and never raises
            // a sample. With a depth of 0.6 it runs from 0.4 to 1, starting halfway at 0.7.
            float m = 0.5f + 0.5f * MathF.Sin(2 * MathF.PI * hz * i / Rate);
            s[i] *= 1 - depth + depth * m;
        }
        return s;
    }

    static float[] Reverse(float[] s)
    {
        // Works in place and hands back the same array, which is fine for the explosion made just
        // for this call. Its ringing tail becomes a swell that ends on the blast.
        Array.Reverse(s);
        return s;
    }

    // ---- families ----

    static float[] Splat(int seed, float cutoff, float bodyHz) => Mix(
        Shape(Synth.LowPass(Noise(0.28f, seed), cutoff, Rate), 0.002f, 0.2f),
        Shape(Synth.Sweep(Waveform.Sine, bodyHz, bodyHz * 0.3f, 0.14f, 0.7f, Rate), 0.002f, 0.13f));

    /// <summary>
    /// The two frequencies are the edges of one fixed band, not the start and end of a glide. The
    /// movement comes from loudness alone: it rises over 35% of the time and falls over the next
    /// 60%.
    /// </summary>
    static float[] Whoosh(float seconds, float low, float high, int seed) =>
        Shape(Band(Noise(seconds, seed), low, high), seconds * 0.35f, seconds * 0.6f);

    /// <summary>
    /// The pitch drops from 2.2 times hz to hz, which gives the impact its weight: 55 Hz starts at
    /// 121. The noise on top is half as long, so the low tone is what remains at the end.
    /// </summary>
    static float[] Thud(float hz, float seconds, float noiseCut, int seed) => Mix(
        Decay(Synth.Sweep(Waveform.Sine, hz * 2.2f, hz, seconds, 0.9f, Rate), 9f / seconds),
        Shape(Synth.LowPass(Noise(seconds * 0.5f, seed), noiseCut, Rate), 0.001f, seconds * 0.4f));

    /// <summary>
    /// The body glides between the two pitches, while the noise tick at the start stays 20 ms long
    /// at any length and gives the pop its sharp edge.
    /// </summary>
    static float[] Pop(float fromHz, float toHz, float seconds, int seed) => Mix(
        Shape(Synth.Sweep(Waveform.Sine, fromHz, toHz, seconds, 0.9f, Rate), 0.001f, seconds),
        Synth.Gain(Shape(Synth.HighPass(Noise(0.02f, seed), 2000, Rate), 0.0005f, 0.018f), 0.5f));

    static float[] Chomp(int bites, float weight, int seed)
    {
        // Starts empty and depends on Overlay returning a longer array as each bite is placed, so
        // its result has to be assigned back. With no bites the result stays empty.
        var s = Array.Empty<float>();
        for (int i = 0; i < bites; i++)
        {
            // Each bite has its own noise and a tone 30 Hz above the one before: 150, 180, 210.
            // The weight moves the upper edge of the noise band, 2200 Hz at 1.0 and 1760 at 0.8,
            // so a lower value sounds duller rather than quieter.
            var bite = Mix(
                Shape(Band(Noise(0.08f, seed + i), 300, 2200 * weight), 0.002f, 0.07f),
                Synth.Gain(Shape(Synth.Tone(Waveform.Square, 150 + 30 * i, 0.06f, 0.5f, Rate), 0.002f, 0.055f), 0.5f));
            // Bites start 0.13 s apart and last 0.08 s, which leaves a gap of 0.05 s between them.
            // Three bites end at 0.34 s.
            s = Synth.Overlay(s, bite, i * 0.13f, 1f, Rate);
        }
        return s;
    }

    /// <summary>
    /// Two falling glides, the second lower, and then a soft wet noise, played in sequence for 0.4
    /// s in all.
    /// </summary>
    static float[] Gulp(int seed) => Concat(
        Shape(Synth.Sweep(Waveform.Sine, 600, 180, 0.14f, 0.9f, Rate), 0.005f, 0.13f),
        Shape(Synth.Sweep(Waveform.Sine, 420, 140, 0.16f, 0.8f, Rate), 0.005f, 0.15f),
        Synth.Gain(Shape(Synth.LowPass(Noise(0.1f, seed), 900, Rate), 0.01f, 0.08f), 0.4f));

    /// <summary>
    /// The ring dies at a fixed rate, so hz sets the apparent size of the object and seconds only
    /// says where the tail is cut: it is down to about 4% after 0.08 s.
    /// </summary>
    static float[] Knock(float hz, float seconds, int seed) => Mix(
        Decay(Synth.Tone(Waveform.Triangle, hz, seconds, 0.8f, Rate), 40f),
        Synth.Gain(Shape(Synth.HighPass(Noise(0.015f, seed), 1500, Rate), 0.0005f, 0.014f), 0.6f));

    /// <summary>Inharmonic partials ringing out: a struck plate or bell.</summary>
    static float[] Metal(float hz, float seconds, int seed)
    {
        // These ratios are not whole multiples, so the partials do not blend into one musical
        // note, and that makes the sound metallic. A base of 520 Hz gives roughly 520, 1435, 2808
        // and 4644.
        float[] ratios = { 1f, 2.76f, 5.4f, 8.93f };
        // The extra slot holds the noise of the strike and is filled after the loop; Mix needs
        // every slot set.
        var parts = new float[ratios.Length + 1][];
        for (int i = 0; i < ratios.Length; i++)
        {
            // Higher partials are quieter and fade faster. The first has volume 0.6 and decay 6 /
            // seconds, the fourth 0.15 and 18 / seconds, so the sound begins bright and ends on
            // its base tone.
            parts[i] = Decay(Synth.Tone(Waveform.Sine, hz * ratios[i], seconds, 0.6f / (i + 1), Rate), (6 + 4 * i) / seconds);
        }
        parts[^1] = Synth.Gain(Shape(Synth.HighPass(Noise(0.02f, seed), 3000, Rate), 0.0005f, 0.02f), 0.5f);
        return Mix(parts);
    }

    /// <summary>
    /// Notes start one step apart and each rings for its full time, so they overlap when ring is
    /// longer than step. Three notes with step 0.12 and ring 0.8 last 0.24 + 0.8 = 1.04 s.
    /// </summary>
    static float[] Chime(int[] notes, float step, float ring)
    {
        var s = Array.Empty<float>();
        for (int i = 0; i < notes.Length; i++)
        {
            float hz = Synth.NoteFrequency(notes[i]);
            // The overtone starts quieter than the note and has the faster decay, so the strike is
            // bright and the tail is nearly a pure tone.
            var note = Mix(
                Decay(Synth.Tone(Waveform.Sine, hz, ring, 0.7f, Rate), 6f / ring),
                Decay(Synth.Tone(Waveform.Sine, hz * 2.01f, ring, 0.25f, Rate), 10f / ring));
            s = Synth.Overlay(s, note, i * step, 1f, Rate);
        }
        return s;
    }

    /// <summary>
    /// The tone dies at a fixed rate of 120, to about 3% after 0.03 s, so it is heard as a tap and
    /// hardly as a pitch.
    /// </summary>
    static float[] Click(float hz, float seconds, int seed) => Mix(
        Decay(Synth.Tone(Waveform.Square, hz, seconds, 0.4f, Rate), 120f),
        Shape(Synth.HighPass(Noise(seconds, seed), 2500, Rate), 0.0005f, seconds * 0.8f));

    /// <summary>
    /// Passing the same frequency twice gives a plain beep, a higher second one a chirp upwards.
    /// Decay and release take 30% and 40% of the length, and the rest holds at 0.6.
    /// </summary>
    static float[] Blip(float fromHz, float toHz, float seconds, float volume = 0.8f) =>
        Shape(Synth.Sweep(Waveform.Sine, fromHz, toHz, seconds, volume, Rate), 0.004f, seconds * 0.3f, 0.6f, seconds * 0.4f);

    static float[] Buzzer() =>
        Shape(Synth.LowPass(Synth.Tone(Waveform.Square, 110, 0.45f, 0.7f, Rate), 1500, Rate), 0.005f, 0.05f, 0.9f, 0.05f);

    /// <summary>
    /// The cutoff is the upper edge of the band and must stay above the fixed lower edge of 400 Hz.
    /// Lower values give a softer scrape, as in the grass step's 1200.
    /// </summary>
    static float[] Scrape(float seconds, int seed, float cutoff = 3000) =>
        Shape(Band(Noise(seconds, seed), 400, cutoff), seconds * 0.15f, seconds * 0.8f);

    /// <summary>
    /// The scrape takes the next seed so that its noise differs from the noise inside the thud.
    /// </summary>
    static float[] Plant(int seed, float hz) => Mix(
        Thud(hz, 0.18f, 1400, seed),
        Synth.Gain(Scrape(0.18f, seed + 1, 2500), 0.5f));

    /// <summary>
    /// Lays short rising blips over a bed of pink noise. The number of drops is for the whole
    /// sound, so a longer one needs more of them to seem as busy.
    /// </summary>
    static float[] Water(float seconds, int seed, int drops)
    {
        var s = Shape(Band(Noise(seconds, seed, pink: true), 300, 2800), seconds * 0.1f, seconds * 0.85f);
        var rng = new System.Random(seed);
        for (int i = 0; i < drops; i++)
        {
            // Drops start within the first 80% of the time so that a 0.05 s blip ends inside the
            // bed: at the shortest length used, 0.4 s, the latest ends before 0.37 s. Time is
            // drawn before pitch, and swapping the draws would change every water sound.
            float at = (float)rng.NextDouble() * seconds * 0.8f;
            float hz = 500 + (float)rng.NextDouble() * 900;
            s = Synth.Overlay(s, Blip(hz, hz * 1.8f, 0.05f, 0.5f), at, 1f, Rate);
        }
        return s;
    }

    /// <summary>A short jingle from a step pattern (see <see cref="Sequencer.Pattern"/>).</summary>
    static float[] Tune(string pattern, float stepSeconds, Waveform wave, float duty, float lowPass = 0)
    {
        // Every token separated by spaces is one step, including the dots and dashes, so all of
        // them count towards the length of the song.
        int steps = pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
        // This tempo makes one beat last exactly stepSeconds, so steps and beats are the same
        // number. The pattern "C6 . G5 ." at 0.09 s is 4 beats at about 667 a minute, or 0.36 s.
        // The step length of 1 beat given to Add below belongs to this and has to change with it.
        var song = new Sequencer(60f / stepSeconds, steps, Rate);
        song.Add(new SynthInstrument
        {
            wave = wave,
            duty = duty,
            envelope = new Envelope(0.005f, 0.08f, 0.6f, 0.05f),
            volume = 0.5f,
            lowPassHz = lowPass,
        }, pattern, 1f);
        return song.RenderSamples();
    }

    /// <summary>
    /// Plays the notes in a row, each for the given time, so three notes of 0.5 s last 1.5 s.
    /// </summary>
    static float[] Horn(int[] notes, float each)
    {
        var parts = new List<float[]>();
        foreach (int n in notes)
        {
            float hz = Synth.NoteFrequency(n);
            // Two saws half a percent apart drift in and out of phase, which thickens the tone.
            // The envelope is applied to each note rather than to the whole, so a repeated note is
            // heard as two blasts.
            parts.Add(Shape(Synth.LowPass(Mix(
                Synth.Tone(Waveform.Saw, hz, each, 0.5f, Rate),
                Synth.Tone(Waveform.Saw, hz * 1.005f, each, 0.4f, Rate)), 1600, Rate), 0.04f, 0.1f, 0.8f, 0.08f));
        }
        return Concat(parts.ToArray());
    }

    static float[] Siren(float seconds)
    {
        var up = Synth.Sweep(Waveform.Triangle, 500, 900, seconds / 2, 0.7f, Rate);
        var down = Synth.Sweep(Waveform.Triangle, 900, 500, seconds / 2, 0.7f, Rate);
        // The envelope goes over the joined rise and fall; shaping the halves separately would put
        // a dip at the 900 Hz peak where they meet.
        return Shape(Concat(up, down), 0.05f, 0.1f, 0.9f, 0.1f);
    }

    /// <summary>
    /// The second sweep keeps 1.5 times the pitch of the first all the way, a fifth above it, and
    /// swells a little later. Each envelope's attack, decay and release add up to the full length.
    /// </summary>
    static float[] Shimmer(float seconds, float fromHz, float toHz, int seed) => Mix(
        Shape(Synth.Sweep(Waveform.Sine, fromHz, toHz, seconds, 0.5f, Rate), seconds * 0.2f, seconds * 0.5f, 0.3f, seconds * 0.3f),
        Shape(Synth.Sweep(Waveform.Sine, fromHz * 1.5f, toHz * 1.5f, seconds, 0.3f, Rate), seconds * 0.3f, seconds * 0.4f, 0.3f, seconds * 0.3f),
        Synth.Gain(Sparkle(seconds, seed), 0.5f));

    static float[] Sparkle(float seconds, int seed)
    {
        // The array begins as silence of the wanted length, so the sound lasts at least that long
        // wherever the pings fall.
        var s = Synth.Silence(seconds, Rate);
        var rng = new System.Random(seed);
        for (int i = 0; i < 8; i++)
        {
            float hz = 2000 + (float)rng.NextDouble() * 3000;
            // Pings start in the first 80% and last 0.08 s. Below 0.4 s a late one can reach past
            // the requested length: for 0.35 s it may end close to 0.36.
            float at = (float)rng.NextDouble() * seconds * 0.8f;
            s = Synth.Overlay(s, Decay(Synth.Tone(Waveform.Sine, hz, 0.08f, 0.4f, Rate), 50f), at, 1f, Rate);
        }
        return s;
    }

    /// <summary>
    /// The tremolo of 14 beats a second is what suggests something turning over; without it this is
    /// only a swell of low noise.
    /// </summary>
    static float[] Roll(float seconds, int seed) => Tremolo(
        Shape(Synth.LowPass(Noise(seconds, seed, pink: true), 500, Rate), seconds * 0.3f, seconds * 0.6f), 14f, 0.5f);

    /// <summary>
    /// Three layers with different lives: a dull roar, a sub tone falling from 2.5 times subHz, and
    /// a crack of 50 ms at the front. For subHz 40 the tone goes from 100 to 40 Hz. Both long
    /// layers are scaled by the length, so they are down to about 1% at its end.
    /// </summary>
    static float[] Explosion(float seconds, float cutoff, float subHz, int seed) => Mix(
        Decay(Synth.LowPass(Noise(seconds, seed), cutoff, Rate), 4.5f / seconds),
        Decay(Synth.Sweep(Waveform.Sine, subHz * 2.5f, subHz, seconds, 0.9f, Rate), 5f / seconds),
        Synth.Gain(Shape(Synth.HighPass(Noise(0.05f, seed + 9), 1500, Rate), 0.001f, 0.05f), 0.6f));

    static float[] Crackle(float seconds, int seed)
    {
        var s = Synth.Silence(seconds, Rate);
        var rng = new System.Random(seed);
        // The number of ticks is fixed, so the length sets how dense they are: 0.25 s packs all 18
        // into its first 0.225 s, while 1.1 s spreads them over 0.99.
        for (int i = 0; i < 18; i++)
        {
            float at = (float)rng.NextDouble() * seconds * 0.9f;
            // Each tick takes a second random number for its loudness, from 0.3 up to 0.8, so the
            // ticks do not sound mechanical.
            s = Synth.Overlay(s, Shape(Synth.HighPass(Noise(0.012f, seed + i), 1800, Rate), 0.0005f, 0.011f), at,
                0.3f + 0.5f * (float)rng.NextDouble(), Rate);
        }
        return s;
    }

    /// <summary>
    /// A flutter of 40 Hz that cuts the noise down to 30% breaks it into many small tears.
    /// </summary>
    static float[] Rip(float seconds, int seed) => Tremolo(
        Shape(Band(Noise(seconds, seed), 1200, 6000), 0.01f, seconds * 0.9f), 40f, 0.7f);

    /// <summary>A growl or voice: a buzzing saw gliding in pitch through a throat-like band.</summary>
    static float[] Growl(float fromHz, float toHz, float seconds, int seed, float roughness = 0.35f) =>
        Shape(Band(Mix(
            Synth.Sweep(Waveform.Saw, fromHz, toHz, seconds, 0.7f, Rate),
            Synth.Sweep(Waveform.Saw, fromHz * 1.01f, toHz * 0.99f, seconds, 0.5f, Rate),
            Synth.Gain(Synth.LowPass(Noise(seconds, seed), 1200, Rate), roughness)), 120, 1400),
            seconds * 0.1f, seconds * 0.4f, 0.7f, seconds * 0.3f);

    static float[] Rumble(float seconds, float cutoff, int seed) => Tremolo(
        Shape(Synth.LowPass(Noise(seconds, seed, pink: true), cutoff, Rate), seconds * 0.2f, seconds * 0.7f), 9f, 0.4f);

    static float[] Boing(float hz, float seconds)
    {
        var s = Synth.Tone(Waveform.Sine, hz, seconds, 0.8f, Rate);
        // The pitch wobbles like a spring settling.
        var wobble = new float[s.Length];
        // The pitch changes with every sample, so the phase is summed step by step. Computing the
        // sine from f · t directly would make the wave jump whenever f moves. Double precision
        // keeps the running sum accurate.
        double phase = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / Rate;
            // An 11 Hz wobble of up to half the pitch dies away as e^(−6t), while the factor 1 + t
            // lifts the centre. For hz 260 the pitch starts at 260, is near 382 at the first crest
            // after 0.023 s, and its centre is at 390 after half a second.
            float f = hz * (1 + 0.5f * MathF.Exp(-6 * t) * MathF.Sin(2 * MathF.PI * 11 * t)) * (1 + t);
            phase += 2 * Math.PI * f / Rate;
            wobble[i] = 0.8f * (float)Math.Sin(phase);
        }
        return Decay(wobble, 4f / seconds);
    }

    static float[] Puff(float seconds, int seed) => Mix(
        Shape(Band(Noise(seconds, seed), 300, 2000), 0.003f, seconds * 0.9f),
        Synth.Gain(Shape(Synth.Sweep(Waveform.Sine, 400, 200, seconds, 0.6f, Rate), 0.002f, seconds), 0.5f));

    /// <summary>
    /// Here hz is the pitch at the start and rate the number of wobbles a second. Unlike in Boing,
    /// the wobble does not settle.
    /// </summary>
    static float[] Wobble(float seconds, float hz, float rate)
    {
        var s = new float[Synth.FrameCount(seconds, Rate)];
        double phase = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / Rate;
            // The pitch swings 25% either way around a centre that rises by 60% a second: 520 Hz
            // has its centre at about 770 after 0.8 s.
            float f = hz * (1 + 0.25f * MathF.Sin(2 * MathF.PI * rate * t)) * (1 + 0.6f * t);
            phase += 2 * Math.PI * f / Rate;
            // The overtone is taken from the same running phase, so it follows each bend of the
            // pitch. The two volumes add up to at most 0.8.
            s[i] = 0.6f * (float)Math.Sin(phase) + 0.2f * (float)Math.Sin(phase * 2.01);
        }
        return Shape(s, 0.05f, seconds * 0.5f, 0.6f, seconds * 0.3f);
    }

    /// <summary>
    /// A high metallic ring for the body, bright noise for the crack and pings for the glitter. It
    /// uses seeds from seed to seed + 2, and Sparkle and the noise draw from different ones.
    /// </summary>
    static float[] Ice(float seconds, int seed) => Mix(
        Synth.Gain(Metal(2400, seconds, seed), 0.7f),
        Synth.Gain(Shape(Synth.HighPass(Noise(seconds * 0.6f, seed + 1), 4000, Rate), 0.001f, seconds * 0.5f), 0.5f),
        Sparkle(seconds, seed + 2));

    static float[] Shatter(float seconds, int seed)
    {
        var s = Synth.Gain(Shape(Synth.HighPass(Noise(seconds, seed), 2500, Rate), 0.001f, seconds * 0.7f), 0.6f);
        var rng = new System.Random(seed);
        for (int i = 0; i < 6; i++)
        {
            // Shards start in the first 60% and ring for 0.12 s, so at the shortest length used,
            // 0.35 s, the last still ends by 0.33 s.
            float at = (float)rng.NextDouble() * seconds * 0.6f;
            // Each shard is a small plate with its own base between 1800 and 4300 Hz, kept at 0.4
            // so that the noise and the pieces blend.
            s = Synth.Overlay(s, Metal(1800 + (float)rng.NextDouble() * 2500, 0.12f, seed + i), at, 0.4f, Rate);
        }
        return s;
    }

    static float[] Disco(int seed)
    {
        // Eight beats at 120 a minute make 4 s. Each pattern has to fill them: 8 steps of one beat
        // for the first, 16 steps of half a beat for the others.
        var song = new Sequencer(120, 8, Rate);
        song.Add(new SynthInstrument { wave = Waveform.Sine, sweepSemitones = 24, sweepSeconds = 0.04f, envelope = Envelope.Percussive(0.18f), volume = 0.8f },
            "C2 C2 C2 C2 C2 C2 C2 C2", 1f);
        // The noise hits fall on the half beats between the low notes, which gives the off-beat
        // pulse of dance music.
        song.Add(new SynthInstrument { wave = Waveform.Noise, envelope = Envelope.Percussive(0.05f), volume = 0.25f, highPassHz = 6000 },
            ". x . x . x . x . x . x . x . x", 0.5f);
        song.Add(new SynthInstrument { wave = Waveform.Square, duty = 0.3f, envelope = new Envelope(0.005f, 0.1f, 0.5f, 0.05f), volume = 0.25f, lowPassHz = 2000 },
            "A3 . A3 C4 . A3 G3 . A3 . A3 C4 . D4 C4 .", 0.5f);
        return song.RenderSamples();
    }

    /// <summary>
    /// A square and a saw 1.5 times higher throb together at chug pulses a second. The envelope is
    /// outside the tremolo, so the throbbing goes on while the engine starts and fades.
    /// </summary>
    static float[] Engine(float seconds, float hz, float chug, int seed) => Shape(Tremolo(Mix(
        Synth.LowPass(Synth.Tone(Waveform.Square, hz, seconds, 0.5f, Rate), 700, Rate),
        Synth.LowPass(Synth.Tone(Waveform.Saw, hz * 1.5f, seconds, 0.3f, Rate), 900, Rate),
        Synth.Gain(Synth.LowPass(Noise(seconds, seed), 800, Rate), 0.3f)), chug, 0.6f), 0.08f, 0.2f, 0.8f, 0.2f);

    /// <summary>
    /// At 1.5 swells a second, the 1.2 s in use hold not quite two gusts.
    /// </summary>
    static float[] Wind(float seconds, int seed) =>
        Tremolo(Shape(Band(Noise(seconds, seed, pink: true), 200, 1800), seconds * 0.3f, seconds * 0.5f, 0.4f, seconds * 0.2f), 1.5f, 0.5f);

    /// <summary>
    /// The order of the frequencies sets the direction: 200 to 1800 charges up, 2200 to 500 fires
    /// off. The square wave follows an octave below the saw, and the crackle adds sparks over the
    /// whole length.
    /// </summary>
    static float[] Zap(float seconds, float fromHz, float toHz, int seed) => Mix(
        Shape(Synth.LowPass(Synth.Sweep(Waveform.Saw, fromHz, toHz, seconds, 0.5f, Rate), 5000, Rate), 0.005f, seconds * 0.3f, 0.6f, seconds * 0.3f),
        Shape(Synth.Sweep(Waveform.Square, fromHz * 0.5f, toHz * 0.5f, seconds, 0.25f, Rate), 0.005f, seconds * 0.3f, 0.5f, seconds * 0.3f),
        Synth.Gain(Crackle(seconds, seed), 0.4f));

    static float[] Cascade(int seed)
    {
        var s = Array.Empty<float>();
        var rng = new System.Random(seed);
        for (int i = 0; i < 9; i++)
        {
            // The upper bound is exclusive, so notes run from 84 to 93. Nine of them start 0.07 s
            // apart and ring for 0.25 s, which ends the fall at 0.81 s.
            int note = 84 + rng.Next(0, 10);
            // A chime of a single note has no use for a step, hence the 0; the spacing comes from
            // the Overlay time.
            s = Synth.Overlay(s, Chime(new[] { note }, 0f, 0.25f), i * 0.07f, 0.6f, Rate);
        }
        return s;
    }

    static float[] Hiss(float seconds, int seed) =>
        Shape(Synth.HighPass(Noise(seconds, seed), 3500, Rate), 0.02f, seconds * 0.3f, 0.7f, seconds * 0.3f);

    /// <summary>
    /// The noise drops much faster than an explosion's, at 14 / seconds, so it reads as a shot. The
    /// low tone has half the length and is down to about e^(−6) at its end, so cutting it there is
    /// not heard.
    /// </summary>
    static float[] Gunshot(float seconds, int seed) => Mix(
        Decay(Synth.LowPass(Noise(seconds, seed), 4000, Rate), 14f / seconds),
        Decay(Synth.Sweep(Waveform.Sine, 220, 60, seconds * 0.5f, 0.9f, Rate), 12f / seconds),
        Shape(Synth.HighPass(Noise(0.01f, seed + 1), 3000, Rate), 0.0003f, 0.01f));

    /// <summary>
    /// A falling saw carries the voice, and quiet noise between 800 and 3000 Hz adds breath to it.
    /// </summary>
    static float[] Scream(float fromHz, float toHz, float seconds, int seed) => Shape(Mix(
        Synth.LowPass(Synth.Sweep(Waveform.Saw, fromHz, toHz, seconds, 0.5f, Rate), 3000, Rate),
        Synth.Gain(Band(Noise(seconds, seed), 800, 3000), 0.2f)), 0.03f, seconds * 0.3f, 0.7f, seconds * 0.3f);

    /// <summary>
    /// The hiss of the valve lies over a low saw that rises one octave, from 60 to 120 Hz, like a
    /// load being lifted. Both stretch with the length, so the short kind is the same movement done
    /// faster.
    /// </summary>
    static float[] Hydraulic(float seconds, int seed) => Mix(
        Hiss(seconds, seed),
        Shape(Synth.LowPass(Synth.Sweep(Waveform.Saw, 60, 120, seconds, 0.4f, Rate), 600, Rate), 0.03f, seconds * 0.5f, 0.6f, seconds * 0.2f));
}
