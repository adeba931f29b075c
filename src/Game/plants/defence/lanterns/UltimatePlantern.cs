using System.Collections;

namespace Lawnguard;

/// <summary>
/// The top-tier lantern: every 3 s it chills and hurts the zombies around it, harder the brighter its cell. The
/// lantern shooters' beams charge it; past 10000 a light sphere grows with the charge, the charge grows by
/// itself and the pulse fires every physics step, and at 100000 it gives itself up in a shrinking, swallowing
/// and bursting light. Its death (not by fusion) freezes the board and floods it with light for 10 s.
/// </summary>
[PlantKind(PlantType.UltimatePlantern)]
[MixRecipe(PlantType.UltimatePlantern, PlantType.UltimateGloom, PlantType.Plantern, 80430, InOrder = true)]
public partial class UltimatePlantern : Plantern
{
    // Its own strengthenings: it banks blasts as charge; its death's light is quieter.
    const int BanksBlasts = 1, QuietDeath = 2;

    /// <summary>Name of the sphere's child in the template.</summary>
    public const string SphereName = "UltimateLight";

    /// <summary>Seconds between two pulses while not super-charged.</summary>
    public const float PulseSeconds = 3f;

    /// <summary>Charge above which it is super-charged, and the charge of the finale.</summary>
    public const int SuperCharge = 10000;
    public const int FullCharge = 100000;

    /// <summary>Reach of the pulse around the point half a unit over its foot.</summary>
    public const float PulseRadius = 2.5f;

    /// <summary>Light its death adds to every cell (more with the quiet-night buff), and for how long.</summary>
    public const int DeathLight = 10;
    public const int QuietDeathLight = 30;
    public const float DeathLightSeconds = 10f;

    const float ShrinkStep = 0.008f;

    /// <summary>The super-charge sphere.</summary>
    public GameObject? ultimateLight;

    readonly List<Collider2D> _near = new();

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = PulseSeconds;
        var sphere = transform.Find(SphereName);
        if (sphere != null)
        {
            ultimateLight = sphere.gameObject;
            var group = ultimateLight.GetComponent<SortingGroup>() ?? ultimateLight.AddComponent<SortingGroup>();
            group.sortAtRoot = true;
            group.sortingLayerName = "particle11";
            ultimateLight.SetActive(false);
        }
    }

    public override void Start()
    {
        base.Start();
        if (ultimateLight != null && ultimateLight.GetComponent<SpriteRenderer>() is { } sphere)
        {
            // The plant's flashes and tints leave the sphere alone.
            spriteRenderers.Remove(sphere);
        }
    }

    /// <summary>The pulse: freeze points, a chill and light-scaled damage to the zombies near it.</summary>
    public override void AttributeEvent()
    {
        base.AttributeEvent();
        var lawn = Lawn;
        if (lawn != null)
        {
            var at = GlowPoint;
            _near.Clear();
            Physics2D.OverlapCircle(new Vector2(at.X, at.Y), PulseRadius, _near, zombieLayer);
            bool hit = false;
            for (int i = 0; i < _near.Count; i++)
            {
                if (_near[i].TryGetComponent<Zombie>(out var zombie) && !zombie.isMindControlled && !zombie.beforeDying
                    && Math.Abs(zombie.theZombieRow - thePlantRow) <= 1 && zombie.theStatus != ZombieStatus.Miner_digging)
                {
                    zombie.AddfreezeLevel(30);
                    zombie.SetCold(15f, 1, false);
                    zombie.TakeDamage(DmgType.NormalAll, (int)Math.Min((long)attackDamage * (currentLightLevel + 1), int.MaxValue), thePlantType);
                    hit = true;
                }
            }
            _near.Clear();
            if (hit)
            {
                services.PlaySplat();
                ShowParticle(ParticleType.IceBallExplode, GlowPoint);
            }
        }
        attributeCountdown = PulseSeconds;
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!Active || theStatus != PlantStatus.Raised)
        {
            return;
        }
        AttributeEvent();
        attributeCount = (int)Math.Min((long)attributeCount + attributeCount / 2000, int.MaxValue);
        OnSuperCharge();
        UpdateText();
    }

    /// <summary>
    /// The sphere follows the charge; a charge at or past the full charge starts the finale whatever the status
    /// was (a charge that leaps past it in one go must not leave the plant stuck at a full sphere).
    /// </summary>
    public void OnSuperCharge()
    {
        if (theStatus == PlantStatus.UltimatePlantern_shrink)
        {
            attributeCount = FullCharge;
            return;
        }
        if (attributeCount <= SuperCharge)
        {
            ultimateLight?.SetActive(false);
            return;
        }
        float t = (attributeCount - SuperCharge) / (float)(FullCharge - SuperCharge);
        if (t >= 1f)
        {
            theStatus = PlantStatus.UltimatePlantern_shrink;
            attributeCount = FullCharge;
            t = 1f;
            ShowSphere(t);
            Lawn?.StartCoroutine(Shrink());
            return;
        }
        theStatus = PlantStatus.Raised;
        ShowSphere(t);
    }

    void ShowSphere(float t)
    {
        if (ultimateLight == null)
        {
            return;
        }
        t = Math.Clamp(t, 0f, 1f);
        float size = 0.1f + 5.9f * t;
        ultimateLight.transform.localScale = new Vector3(size, size, size);
        if (ultimateLight.GetComponent<SpriteRenderer>() is { } sphere)
        {
            float bright = 1f + 3f * t;
            sphere.color = new Color(MathF.Min(1f, 0.6f * bright / 4f + 0.4f), MathF.Min(1f, 0.8f * bright / 4f + 0.2f), 1f, t);
        }
        ultimateLight.SetActive(true);
    }

    /// <summary>With the blast-for-blast buff a blast on it is banked as charge, and a full bank goes off as a doom.</summary>
    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        if (damageType is DamageType.CherryExplode or DamageType.JackboxExplode or DamageType.DoomExplode
            && Lawn.Upgraded(PlantType.UltimatePlantern, BanksBlasts))
        {
            attributeCount = (int)Math.Min((long)attributeCount + damage, int.MaxValue);
            if (attributeCount >= SuperCharge)
            {
                attributeCount = 0;
                var at = transform.position;
                Lawn?.boardAction.SetDoom(thePlantColumn, thePlantRow, false, false, new Vector2(at.X, at.Y), 1800, 0, null, true, thePlantType);
            }
            UpdateText();
            return;
        }
        base.TakeDamage(damage, damageType);
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        var lawn = Lawn;
        if (reason == DieReason.ByMix || lawn == null)
        {
            return;
        }
        var at = GlowPoint;
        lawn.boardAction.CreateFreeze(new Vector2(at.X, at.Y), 4f);
        int light = lawn.Upgraded(PlantType.UltimatePlantern, QuietDeath) ? QuietDeathLight : DeathLight;
        lawn.AddLightLevel(light);
        lawn.StartCoroutine(ResetLight(lawn, light));
    }

    // Takes back the death's light after its time; it runs on the board, so it ends with the board.
    static IEnumerator ResetLight(Board lawn, int light)
    {
        yield return new WaitForSeconds(DeathLightSeconds);
        if (lawn.Exists())
        {
            lawn.AddLightLevel(-light);
        }
    }

    /// <summary>
    /// The finale: the plant goes; the black sphere swallows the zombies one by one as it shrinks, bursts white
    /// over the lawn burning every enemy and scattering big ice dooms, and fades. It runs on the board, so it
    /// ends with the board.
    /// </summary>
    public IEnumerator Shrink()
    {
        var lawn = Lawn;
        var sphere = ultimateLight;
        Die(DieReason.Default);
        if (lawn == null || sphere == null)
        {
            yield break;
        }
        var renderer = sphere.GetComponent<SpriteRenderer>();
        if (renderer != null)
        {
            renderer.color = new Color(0f, 0f, 0f, 1f);
        }
        sphere.transform.SetParent(lawn.transform, true);
        sphere.SetActive(true);
        services.PlaySound(SoundType.Portal, 0.5f);
        var target = sphere.transform.position;
        var pictures = new List<GameObject>();
        var wait = new WaitForSeconds(ShrinkStep);
        while (sphere.Exists() && sphere.transform.localScale.X > 0.1f)
        {
            var s = sphere.transform.localScale;
            sphere.transform.localScale = new Vector3(s.X - 0.04f, s.Y - 0.04f, s.Z - 0.04f);
            Swallow(lawn, pictures);
            foreach (var picture in pictures)
            {
                if (!picture.Exists())
                {
                    continue;
                }
                var p = picture.transform.position;
                var moved = p + (target - p) * 0.024f;
                var offset = moved - target;
                float a = 2.88f * MathF.PI / 180f;
                picture.transform.position = target + new Vector3(offset.X * MathF.Cos(a) - offset.Y * MathF.Sin(a),
                    offset.X * MathF.Sin(a) + offset.Y * MathF.Cos(a), offset.Z);
                picture.transform.localScale *= 0.95f;
            }
            yield return wait;
            if (!lawn.Exists())
            {
                yield break;
            }
        }
        foreach (var picture in pictures)
        {
            if (picture.Exists())
            {
                Destroy(picture);
            }
        }
        if (!sphere.Exists())
        {
            yield break;
        }
        if (renderer != null)
        {
            renderer.color = new Color(1f, 1f, 1f, 1f);
        }
        if (sphere.GetComponent<SortingGroup>() is { } group)
        {
            group.sortingLayerName = "UI";
        }
        while (sphere.Exists() && sphere.transform.localScale.X < 40f)
        {
            var s = sphere.transform.localScale;
            sphere.transform.localScale = new Vector3(s.X + 0.4f, s.Y + 0.4f, s.Z + 0.4f);
            Burst(lawn);
            yield return wait;
            if (!lawn.Exists())
            {
                yield break;
            }
        }
        while (sphere.Exists() && renderer != null && renderer.color.a > 0.01f)
        {
            var c = renderer.color;
            renderer.color = new Color(c.r, c.g, c.b, c.a * 0.95f);
            yield return wait;
            if (!lawn.Exists())
            {
                yield break;
            }
        }
        if (sphere.Exists())
        {
            Destroy(sphere);
        }
    }

    // One enemy that is not a boss, chosen at random, is swallowed: it dies and a white picture of it is drawn in.
    static void Swallow(Board lawn, List<GameObject> pictures)
    {
        int count = 0;
        foreach (var z in lawn.zombieArray)
        {
            if (Swallowable(z))
            {
                count++;
            }
        }
        if (count == 0)
        {
            return;
        }
        int pick = Random.Range(0, count);
        foreach (var z in lawn.zombieArray)
        {
            if (!Swallowable(z) || pick-- > 0)
            {
                continue;
            }
            var foot = z!.transform.position;
            z.Die(1);
            var picture = lawn.ZombieFactory?.CreateZombiePreview(z.theZombieType, new Color(1f, 1f, 1f, 1f), lawn.transform,
                new Vector2(foot.X, foot.Y));
            if (picture != null)
            {
                pictures.Add(picture);
            }
            return;
        }
    }

    static bool Swallowable(Zombie? z) => z.Exists() && !z!.isMindControlled && !z.beforeDying
        && z.theStatus != ZombieStatus.Dying && !TypeMgr.IsBossZombie(z.theZombieType);

    // A step of the burst: every enemy burnt, the boom, and a big ice doom on about one cell in ten.
    static void Burst(Board lawn)
    {
        var zombies = lawn.zombieArray;
        for (int i = zombies.Count - 1; i >= 0; i--)
        {
            var z = zombies[i];
            if (z.Exists() && !z!.isMindControlled && z.theStatus != ZombieStatus.Dying)
            {
                z.Charred(1_000_000, PlantType.UltimatePlantern, false, DmgType.MaxDamage);
            }
        }
        lawn.LevelServices.PlaySound(SoundType.DoomShroom, 0.5f);
        for (int column = 0; column < lawn.columnNum; column++)
        {
            for (int row = 0; row < lawn.rowNum; row++)
            {
                if (Random.Range(0, 10) == 0)
                {
                    var at = Lawnf.GetPlantPosition(lawn, column, row, PlantType.Pot);
                    Doom.SetDoom(lawn, new Vector3(at.X, at.Y, 0f), DoomType.IceDoom_big, null, false);
                }
            }
        }
    }

    protected override bool ShowsEnergy => true;
}
