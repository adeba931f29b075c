using System.Globalization;

namespace Lawnguard;

// The status setters that decide whether and how an effect takes hold, the effect queries, the tint, the hit
// flash and the floating health label.
public partial class Zombie
{
    /// <summary>
    /// The holds and pushes the kind shrugs off: each status operation of the zombie does nothing for the ones in the
    /// set, before any kind's own rule.
    /// </summary>
    protected virtual StatusImmunity ImmuneTo => StatusImmunity.None;

    /// <summary>Whether the kind shrugs off <paramref name="immunity"/>.</summary>
    public bool IsImmune(StatusImmunity immunity) => (ImmuneTo & immunity) != 0;

    /// <summary>Speed factor of Cold.</summary>
    public const float ColdFactor = 0.5f;

    // Set while fire ends a freeze, so the thaw knows it was warmed.
    internal bool warming;

    /// <summary>The zombie holds an effect of that kind.</summary>
    public bool HasBuff(EffectType effectType) => effects.Count != 0 && effects.ContainsKey(effectType);

    /// <summary>
    /// Ends the held effect of that kind and tells whether there was one. The effect's end runs once: the entry is
    /// gone afterwards even when the effect did not take itself out.
    /// </summary>
    public bool RemoveBuff(EffectType effectType)
    {
        if (!effects.TryGetValue(effectType, out var effect))
        {
            return false;
        }
        effect.OnRemove();
        if (effects.TryGetValue(effectType, out var still) && ReferenceEquals(still, effect))
        {
            effects.Remove(effectType);
        }
        return true;
    }

    // Within 4 units and 2 rows of an ultimate driver nobody is chilled or frozen, the driver itself included.
    bool NearUltimateDriver()
    {
        var lawn = Lawn;
        if (lawn == null || !lawn.zombieHeads.TryGetValue(ZombieType.UltimateJacksonDriver, out var drivers))
        {
            return false;
        }
        var foot = FootPoint;
        foreach (var driver in drivers)
        {
            if (!driver.Exists() || Math.Abs(driver.theZombieRow - theZombieRow) > 2)
            {
                continue;
            }
            var other = driver.FootPoint;
            if (Vector2.Distance(new Vector2(foot.X, foot.Y), new Vector2(other.X, other.Y)) < 4f)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Slows the zombie for <paramref name="time"/> seconds; a water spray freezes it once instead.</summary>
    public virtual void SetCold(float time, int coldLevel, bool fromFreeze)
    {
        if (IsImmune(StatusImmunity.Cold))
        {
            return;
        }
        if (NearUltimateDriver())
        {
            return;
        }
        if (waterSpray != null && !waterSpray.active && !fromFreeze)
        {
            SetFreeze(4f, 1);
            waterSpray.Active();
        }
        float s = ColdFactor;
        if (HasBuff(EffectType.Ember))
        {
            s *= 0.9f;
        }
        s /= BoardRules.Of(Lawn).Hits.ColdSlowDivisor;
        EffectManager.SetEffect(this, EffectType.Cold, time, s);
    }

    /// <summary>Freezes the zombie for <paramref name="time"/> seconds and chills it for ten more.</summary>
    public virtual void SetFreeze(float time, int theFreezeLevel)
    {
        if (IsImmune(StatusImmunity.Freeze))
        {
            return;
        }
        if (theStatus == ZombieStatus.Dying || NearUltimateDriver())
        {
            return;
        }
        if (theStatus is ZombieStatus.Pol_jump or ZombieStatus.Dolphinrider_jump or ZombieStatus.Flying
            or ZombieStatus.Imp_fly)
        {
            SetCold(10f, 0, true);
            return;
        }
        if (theStatus is ZombieStatus.Miner_digging or ZombieStatus.Miner_rising)
        {
            return;
        }
        if (ultiEmbered)
        {
            time *= 1.25f;
        }
        var rules = BoardRules.Of(Lawn);
        time = rules.Hits.FreezeSeconds(this, rules.Zombies.EffectSeconds(this, EffectType.Freeze, time));
        if (EffectManager.SetEffect(this, EffectType.Freeze, time, 1f))
        {
            SetCold(time + 10f, 0, true);
            rules.Abyss.OnZombieFrozen(this);
        }
    }

    /// <summary>Gathers freeze points; at the threshold the zombie freezes and the threshold rises.</summary>
    public void AddfreezeLevel(int level)
    {
        freezeLevel += level;
        if (freezeLevel < freezeMaxLevel || freezeSpeed == 0f)
        {
            return;
        }
        freezeLevel = 0;
        freezeMaxLevel = BoardRules.Of(Lawn).Abyss.NextFreezeThreshold(freezeMaxLevel);
        SetFreeze(4f, 0);
    }

    public virtual void Unfreezing() => RemoveBuff(EffectType.Freeze);

    /// <summary>Poisons the zombie; each stored poisoning raises the poison level, up to 30.</summary>
    public virtual void SetPoison(float time)
    {
        if (IsImmune(StatusImmunity.Poison))
        {
            return;
        }
        if (EffectManager.SetEffect(this, EffectType.Poison, time, 1f))
        {
            poisonLevel = Math.Min(poisonLevel + (ultiEmbered ? 2 : 1), BoardRules.Of(Lawn).Hits.PoisonCap(30));
        }
    }

    /// <summary>One poison hit: the level builds up to 5 without an effect, then poisons.</summary>
    public virtual void AddPoisonLevel()
    {
        if (IsImmune(StatusImmunity.PoisonBuildUp))
        {
            return;
        }
        if (poisonLevel > 5 || BoardRules.Of(Lawn).Hits.PoisonAlwaysLong)
        {
            SetPoison(10f);
            return;
        }
        if (poisonLevel < 5)
        {
            poisonLevel++;
        }
        else
        {
            EffectManager.SetEffect(this, EffectType.Poison, 5f, 1f);
        }
        poisonLevel = Math.Min(poisonLevel, BoardRules.Of(Lawn).Hits.PoisonCap(30));
    }

    /// <summary>Sets the zombie on fire, which thaws it.</summary>
    public virtual void SetJalaed()
    {
        if (IsImmune(StatusImmunity.Jala))
        {
            return;
        }
        if (EffectManager.SetEffect(this, EffectType.Jala, 1f, 1f))
        {
            Warm();
        }
    }

    /// <summary>Fire thaws: ice, cold and poison end.</summary>
    public void Warm()
    {
        if (HasBuff(EffectType.Freeze))
        {
            warming = true;
        }
        RemoveBuff(EffectType.Freeze);
        warming = false;
        RemoveBuff(EffectType.Cold);
        RemoveBuff(EffectType.Poison);
    }

    public virtual void SetEmbered(bool ulti)
    {
        if (EffectManager.SetEffect(this, EffectType.Ember, 1f, 1f) && ulti)
        {
            ultiEmbered = true;
        }
    }

    /// <summary>Held by kelp; kelped often, the zombie is hurt by it, and one drowned in water leaves a kelp.</summary>
    public virtual void SetKelped(float time, bool land)
    {
        if (IsImmune(StatusImmunity.Kelp))
        {
            return;
        }
        if (!EffectManager.SetEffect(this, EffectType.Kelp, time, 1f))
        {
            return;
        }
        int k = theMaxHealth + theFirstArmorMaxHealth;
        if (land)
        {
            k /= 3;
        }
        if (kelpTimes > 5)
        {
            TakeDamage(DmgType.NormalAll, (int)(k * 0.01f));
            if (kelpTimes > 29)
            {
                TakeDamage(DmgType.NormalAll, k);
            }
        }
        kelpTimes++;
        // A water kelp that finishes its zombie takes root where it sank.
        if (!land && theHealth <= 0 && Lawn.PlantFactory is { } planter)
        {
            planter.SetPlant(Column, theZombieRow, PlantType.KelpPuff, null, default, false, true);
        }
    }

    /// <summary>Held by butter, shown on the head when <paramref name="sprite"/>; headless zombies are spared.</summary>
    public virtual void Buttered(float time, bool sprite)
    {
        if (IsImmune(StatusImmunity.Butter))
        {
            return;
        }
        if (!beforeDying && CheckButtered())
        {
            time = BoardRules.Of(Lawn).Zombies.EffectSeconds(this, EffectType.Butter, time);
            EffectManager.SetEffect(this, EffectType.Butter, time, sprite ? 0f : 1f);
            LawnFeats.Count(Lawn, LawnFeat.ZombieButtered);
        }
    }

    /// <summary>Whether butter can hold the zombie: not vehicles under water or on wheels, nor zombies in the air.</summary>
    public bool CheckButtered()
    {
        if (theZombieType is ZombieType.SubmarineZombie or ZombieType.DriverZombie or ZombieType.SuperDriver
            or ZombieType.ZombieBoss or ZombieType.ZombieBoss2 or ZombieType.SuperSubmarine
            or ZombieType.UltimateJacksonDriver or ZombieType.CherrySubmarine or ZombieType.Submarine_a
            or ZombieType.Submarine_b or ZombieType.Submarine_b2 or ZombieType.Submarine_c or ZombieType.Submarine_c2)
        {
            return false;
        }
        return theStatus is not (ZombieStatus.Pol_jump or ZombieStatus.Dolphinrider_jump or ZombieStatus.Flying
            or ZombieStatus.Miner_digging or ZombieStatus.Miner_rising or ZombieStatus.Polo_jump
            or ZombieStatus.Polo_waiting or ZombieStatus.Polo_bigJump or ZombieStatus.Bungi_wating
            or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up or ZombieStatus.Bungi_awake);
    }

    public virtual void UnButtered() => RemoveBuff(EffectType.Butter);

    /// <summary>
    /// Holds a zombie in a portal; a boss takes 100 damage instead, and under the focus buff a hundredth of its
    /// health and armour for each second it would have been held besides.
    /// </summary>
    public virtual void SetPortaled(float timer)
    {
        if (TypeMgr.IsBossZombie(theZombieType))
        {
            TakeDamage(DmgType.Normal, BoardRules.Of(Lawn).Zombies.PortalBossDamage(this, timer));
            return;
        }
        EffectManager.SetEffect(this, EffectType.Portal, timer, 1f);
    }

    /// <summary>Marks the zombie golden: it tints and grants round points when it dies.</summary>
    public void SetGold()
    {
        isGold = true;
        UpdateColor(ZombieColor.Default);
    }

    /// <summary>Adds fireflies, at most 20; each later hit and the death turn one into a small blue sun.</summary>
    public void FireFlyed(int count)
    {
        if (!fireFly.Exists() && Resources.Load("Plants/_TowerPlant/Sunshroom/More/FireFlys") is ObjectTemplate template)
        {
            fireFly = Instantiate(template, transform);
            fireFly.transform.position = FootPoint + new Vector3(0f, 0.5f, 0f);
        }
        fireFlyedCount = Math.Min(fireFlyedCount + count, 20);
    }

    /// <summary>Tints the sprites: a named colour, or for Default the mix of every state the zombie is in.</summary>
    public virtual void UpdateColor(ZombieColor zombieColor)
    {
        Color tint;
        if (zombieColor != ZombieColor.Default)
        {
            tint = GetColor(zombieColor);
        }
        else
        {
            colorsBuffers.Clear();
            if (HasBuff(EffectType.Jala))
            {
                colorsBuffers.Add(GetColor(ZombieColor.Jalaed));
            }
            if (HasBuff(EffectType.Ember))
            {
                colorsBuffers.Add(GetColor(ZombieColor.Ember));
            }
            if (HasBuff(EffectType.Cold) || HasBuff(EffectType.Freeze))
            {
                colorsBuffers.Add(GetColor(ZombieColor.Cold));
            }
            if (HasBuff(EffectType.Poison))
            {
                colorsBuffers.Add(GetColor(ZombieColor.Poison));
            }
            if (isGold)
            {
                colorsBuffers.Add(GetColor(ZombieColor.Gold));
            }
            if (isDoom || garlicDoom)
            {
                colorsBuffers.Add(GetColor(ZombieColor.Doom));
            }
            if (isMindControlled)
            {
                colorsBuffers.Add(GetColor(ZombieColor.MindConrolled));
            }
            tint = GetMixColor(colorsBuffers);
        }
        float dr = tint.r - currentColor.r, dg = tint.g - currentColor.g;
        float db = tint.b - currentColor.b, da = tint.a - currentColor.a;
        if (dr * dr + dg * dg + db * db + da * da >= 1e-10f)
        {
            foreach (var renderer in spriteRenderers)
            {
                if (renderer != null)
                {
                    renderer.color = tint;
                }
            }
        }
        currentColor = tint;
    }

    /// <summary>The tint of a colour state; white when it has none.</summary>
    public static Color GetColor(ZombieColor zombieColor) =>
        ColorDictionary.TryGetValue(zombieColor, out var color) ? color : Color.white;

    /// <summary>The average of the colours; white for none.</summary>
    public static Color GetMixColor(List<Color>? colors)
    {
        if (colors == null || colors.Count == 0)
        {
            return Color.white;
        }
        float r = 0f, g = 0f, b = 0f, a = 0f;
        foreach (var c in colors)
        {
            r += c.r;
            g += c.g;
            b += c.b;
            a += c.a;
        }
        int n = colors.Count;
        return new Color(r / n, g / n, b / n, a / n);
    }

    /// <summary>Sets the brightness of every sprite, kept within 1 to 4.</summary>
    public void SetBrightness(float brightness)
    {
        float b = Math.Clamp(brightness, 1f, 4f);
        var sprites = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(spriteRenderers);
        for (int i = 0; i < sprites.Length; i++)
        {
            // A flashing zombie walks its sprites at every step, and each sprite is two cache lines apart from the
            // next: the ones a few places on are asked for meanwhile.
            if (i + SpritesAhead < sprites.Length)
            {
                AskAhead.Brightness(sprites[i + SpritesAhead]);
            }
            var renderer = sprites[i];
            // A zombie hit at every step flashes at full brightness step after step: a sprite already that bright
            // is left alone, so its kept drawing stays valid.
            if (renderer.Exists() && renderer.brightness != b)
            {
                renderer.brightness = b;
            }
        }
    }

    const int SpritesAhead = 4;

    /// <summary>The hit flash, one physics step of it: bright at the hit, back to normal after ten steps.</summary>
    public void FlashUpdate()
    {
        if (theStatus == ZombieStatus.Dying || flashTime <= 0f)
        {
            return;
        }
        SetBrightness(flashTime > 0.2f ? 10f - 30f * flashTime : 1f + 15f * flashTime);
        flashTime -= 0.02f;
        if (flashTime <= 0f)
        {
            SetBrightness(1f);
        }
    }

    /// <summary>The health label's size for ordinary zombies and for bosses, and the world height of one size step.</summary>
    public const float LabelSize = 2.5f, BossLabelSize = 4f, LabelSizeUnit = 0.1f;

    /// <summary>
    /// Makes the floating health label and its shadow; shown while the board shows zombie health. A zombie handed out
    /// again by its factory still carries the pair it was made with: they are set up anew instead of made twice.
    /// </summary>
    public void InitHealth()
    {
        var kept = ChildNamed(transform, HealthLabelName);
        var label = kept != null ? SetUpHealth(kept.gameObject, 100) : GetHealth(HealthLabelName, 100);
        healthText = label.GetComponent<TextRenderer>();
        var keptShadow = ChildNamed(label.transform, HealthShadowName);
        var shadow = keptShadow != null ? SetUpHealth(keptShadow.gameObject, 99) : GetHealth(HealthShadowName, 99);
        shadow.transform.SetParent(label.transform, false);
        shadow.transform.localPosition = new Vector3(0.01f, -0.01f, 0f);
        healthTextShadow = shadow.GetComponent<TextRenderer>();
        if (healthTextShadow != null)
        {
            healthTextShadow.color = Color.black;
        }
        label.SetActive(Lawn?.HealthLabels.showZombieHealth == true);
        UpdateHealthText();
    }

    /// <summary>The names of the health label and its shadow under the zombie.</summary>
    public const string HealthLabelName = "health", HealthShadowName = "healthShadow";

    /// <summary>One label object: a centred world text one unit above the foot point, sorted above the lawn.</summary>
    public GameObject GetHealth(string name, int order)
    {
        var label = new GameObject(name);
        label.transform.SetParent(transform, false);
        label.AddComponent<TextRenderer>();
        label.AddComponent<SortingGroup>();
        return SetUpHealth(label, order);
    }

    GameObject SetUpHealth(GameObject label, int order)
    {
        bool boss = TypeMgr.IsBossZombie(theZombieType);
        var text = label.GetComponent<TextRenderer>()!;
        text.color = boss ? Color.magenta : Color.cyan;
        // Label sizes are given in tenths of a world unit: 2.5 is a line a quarter of a unit high, so the three
        // lines of an armoured zombie fit the box of one unit above its head.
        text.fontSize = (boss ? BossLabelSize : LabelSize) * LabelSizeUnit;
        text.alignment = TextAlignment.Center;
        text.boxSize = new Vector2(5f, 1f);
        label.transform.position = FootPoint + new Vector3(0f, 1f, 0f);
        var group = label.GetComponent<SortingGroup>()!;
        group.sortingLayerName = "up1";
        group.sortingOrder = boss ? order + 2 : order;
        group.sortAtRoot = true;
        return label;
    }

    /// <summary>Rewrites the label from the pools present; nothing while it is hidden.</summary>
    public virtual void UpdateHealthText()
    {
        if (!healthText.Exists() || !healthText.gameObject.activeInHierarchy)
        {
            return;
        }
        bool first = theFirstArmor != null || theFirstArmorHealth > 0;
        bool second = theSecondArmor != null || theSecondArmorHealth > 0;
        // The label is asked for at every physics step and after every hit; its text is made anew only when what
        // it shows changed or someone else wrote to it.
        var shown = new ShownHealth(theHealth, theMaxHealth, theFirstArmorHealth, theFirstArmorMaxHealth,
            theSecondArmorHealth, theSecondArmorMaxHealth, level, first, second);
        if (_shownText != null && shown == _shown && ReferenceEquals(healthText.text, _shownText)
            && (!healthTextShadow.Exists() || ReferenceEquals(healthTextShadow.text, _shownText)))
        {
            return;
        }
        string text;
        if (theHealth < 1)
        {
            text = "0";
        }
        else
        {
            var c = CultureInfo.InvariantCulture;
            if (first && second)
            {
                text = string.Format(c, "HP：{0}/{1}\n一类：{2}/{3}\n二类：{4}/{5}", theHealth, theMaxHealth,
                    theFirstArmorHealth, theFirstArmorMaxHealth, theSecondArmorHealth, theSecondArmorMaxHealth);
            }
            else if (first)
            {
                text = string.Format(c, "HP：{0}/{1}\n一类：{2}/{3}", theHealth, theMaxHealth, theFirstArmorHealth,
                    theFirstArmorMaxHealth);
            }
            else if (second)
            {
                text = string.Format(c, "HP：{0}/{1}\n二类：{2}/{3}", theHealth, theMaxHealth, theSecondArmorHealth,
                    theSecondArmorMaxHealth);
            }
            else
            {
                text = string.Format(c, "HP：{0}/{1}\n", theHealth, theMaxHealth);
            }
            if (level > 1)
            {
                text = string.Format(c, "{0}阶\n", level) + text;
            }
        }
        healthText.text = text;
        if (healthTextShadow.Exists())
        {
            healthTextShadow.text = text;
        }
        _shown = shown;
        _shownText = text;
    }

    readonly record struct ShownHealth(int Health, int MaxHealth, int FirstArmor, int FirstArmorMax, int SecondArmor,
        int SecondArmorMax, int Level, bool First, bool Second);

    // What the label was last written from, and the text written.
    ShownHealth _shown;
    string? _shownText;

    /// <summary>A control effect starting on the zombie arms the shake-off rule: its board's rules say whether.</summary>
    internal bool ShakesOffLongHolds => BoardRules.Of(Lawn).Zombies.ShakesOffLongHolds(this);
}
