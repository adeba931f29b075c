using System.Collections;

namespace Lawnguard;

// Death, the loot dropped, hypnosis and the fade-out at the end of the death animation.
public partial class Zombie
{
    static readonly int GoDieHash = Animator.StringToHash("GoDie");

    static readonly WaitForFixedUpdate s_fixedStep = new();

    /// <summary>
    /// The zombie dies once. Reason 0 plays the death animation, which later removes it; 1 bursts it in a puff; 2
    /// removes it at once; 3 and above leave the ending to the kind. A dead zombie asked to die again with the
    /// same reason does nothing and with another reason is removed at once.
    /// </summary>
    public virtual void Die(int reason = 0)
    {
        // dieReason marks the death too, so a zombie whose status was set back from Dying still dies only once.
        if (theStatus == ZombieStatus.Dying || dieReason >= 0)
        {
            theStatus = ZombieStatus.Dying;
            if (reason != dieReason)
            {
                Destroy(gameObject);
            }
            return;
        }
        dieReason = reason;
        theStatus = ZombieStatus.Dying;
        var lawn = Lawn;
        BoardRules.Of(lawn).Hooks.OnZombieDied(this);
        BoardRules.Of(lawn).Abyss.OnZombieDied(this);
        if (!isMindControlled && lawn != null)
        {
            lawn.Counts.enermyCount = Math.Max(0, lawn.Counts.enermyCount - 1);
            var stats = lawn.boardStatistics;
            if (stats != null)
            {
                stats.zombiesKilled++;
                stats.zombiesKilledByType[theZombieType] = stats.zombiesKilledByType.GetValueOrDefault(theZombieType) + 1;
            }
            if (lawn.Counts.enermyCountDic.TryGetValue(theZombieType, out int count))
            {
                lawn.Counts.enermyCountDic[theZombieType] = count - 1;
            }
        }
        if (garlicDoom)
        {
            garlicDoom = false;
            services.PlaySound(SoundType.SmallDoom, 0.5f);
            var at = FootPoint + new Vector3(0f, 0.5f, 0f);
            PoolParticle(ParticleType.BombCloud_vision_doom, new Vector2(at.X, at.Y), theZombieRow);
            AoeDamage.MidBomb(at, 2f, zombieLayer, theZombieRow, 300, PlantType.Nothing);
            reason = 2;
        }
        if (isDoom)
        {
            // A doom-marked zombie dooms the cell it dies on, leaving a crater where its mark asks for one.
            isDoom = false;
            if (lawn != null && lawn.boardAction is { } action)
            {
                action.SetDoom(Mouse.GetColumnFromX(FootPoint.X), theZombieRow, doomWithPit, false, Vector2.Zero, DoomDamage, 0, null, true,
                    PlantType.Nothing);
            }
            reason = 2;
        }
        RemoveBuff(EffectType.Kelp);
        RemoveBuff(EffectType.Portal);
        RemoveBuff(EffectType.Freeze);
        RemoveBuff(EffectType.Poison);
        RemoveBuff(EffectType.Butter);
        garlicSpeed = 1f;
        while (fireFlyedCount > 0)
        {
            fireFlyedCount--;
            DropCoin(ItemKinds.SmallBlueSun, 0.5f, free: false);
        }
        DieEvent(reason);
        EventManager.TriggerEvent(GameEvent.ZombieDeath, this);
        DropHealthLabel();
        WhenLeaderDie();
        RemoveFromLink();
        if (HasBuff(EffectType.Jala) && !Lawnf.EveBalaced(Lawn))
        {
            JalaedExplode(true, 100);
        }
        if (HasBuff(EffectType.Ember))
        {
            EmberExplode();
        }
        var rules = BoardRules.Of(lawn);
        bool revive = rules.Zombies.DeadZombieRevives(this);
        if (!isMindControlled)
        {
            revive |= rules.Abyss.DeadZombiesMayRevive && Random.Range(0, 2) == 1;
            if (rules.Abyss.DeadZombiesSplit && !isSplited)
            {
                Split();
            }
        }
        if (revive && reason != 1 && !isMindControlled && !revived)
        {
            Revive(lawn);
            reason = 2;
        }
        if (!isMindControlled)
        {
            DropItem();
            if (lawn != null && !lawn.droppedGardenPlant && !lawn.rules.Lawn.PlayerSendsZombies && Random.Range(0, 100) == 50)
            {
                DropGardenPlant();
            }
        }
        LetRidersGo(goingNow: reason is 1 or 2);
        switch (reason)
        {
            case 0:
                if (col != null)
                {
                    Destroy(col);
                    col = null;
                }
                if (axis.Exists() && axis.TryGetComponent<SpriteRenderer>(out var shadow))
                {
                    shadow.enabled = false;
                }
                anim?.SetTrigger(GoDieHash);
                break;
            case 1:
                services.PlaySound(Random.Range((int)SoundType.Splat, (int)SoundType.Splat3 + 1), 0.5f);
                var foot = FootPoint;
                PlaceParticle((int)ParticleType.RandomCloud, new Vector3(foot.X, foot.Y + 1f, 0f));
                Destroy(gameObject);
                break;
            case 2:
                Destroy(gameObject);
                break;
        }
    }

    /// <summary>The blast of a doom-marked zombie's death.</summary>
    public const int DoomDamage = 1800;

    /// <summary>A fresh zombie of its kind where it fell, which does not come back again.</summary>
    void Revive(Board? lawn)
    {
        if (lawn == null || lawn.ZombieFactory is not { } factory)
        {
            return;
        }
        var fresh = factory.SetZombie(theZombieRow, theZombieType, FootPoint.X);
        if (fresh != null)
        {
            fresh.revived = true;
            lawn.SetHealthInTravel(fresh);
        }
    }

    /// <summary>Two copies of its kind about where it fell, each with half of every health; they split no more.</summary>
    void Split()
    {
        if (Lawn.ZombieFactory is not { } factory)
        {
            return;
        }
        float x = FootPoint.X;
        for (int i = 0; i < 2; i++)
        {
            if (factory.SetZombie(theZombieRow, theZombieType, x + Random.Range(-1f, 1f)) is not { } copy)
            {
                continue;
            }
            copy.isSplited = true;
            copy.theHealth /= 2;
            copy.theMaxHealth /= 2;
            copy.theFirstArmorHealth /= 2;
            copy.theFirstArmorMaxHealth /= 2;
            copy.theSecondArmorHealth /= 2;
            copy.theSecondArmorMaxHealth /= 2;
            copy.UpdateHealthText();
        }
    }

    /// <summary>Hook at death, between the blasts and the event; empty in the base.</summary>
    public virtual void DieEvent(int reason) { }

    /// <summary>The loot of a killed enemy, by what the board hands out.</summary>
    public void DropItem()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        var rules = lawn.rules;
        if (rules.Lawn.KilledZombiesDropWheat)
        {
            DropWheat(lawn);
        }
        if (rules.Zombies.Drops(this, KillDrop.TradeCard))
        {
            DropCard(lawn);
        }
        rules.Hooks.OnZombieDropping(this);
        if (rules.Zombies.Drops(this, KillDrop.RunCard))
        {
            DropCardInRandomTravel();
        }
        if (rules.Zombies.Drops(this, KillDrop.ThreeSuns))
        {
            for (int i = 0; i < 3; i++)
            {
                DropCoin(ItemKinds.NormalSun, 0.5f, free: false);
            }
        }
        if (awardLevel > 0)
        {
            DropKilledAward();
        }
        if (!droppedSun && rules.Lawn.KilledZombiesDropSun)
        {
            ShootingDropSun();
        }
        if (isGold && lawn.Purse.currentRoundPoint < 2000f)
        {
            float p = 3f * MathF.Min(TotalAllHealth / 10000, 1.5f);
            lawn.Purse.currentRoundPoint += p;
            lawn.Purse.GetPoint(p, true);
        }
    }

    /// <summary>The prize of an award zombie: suns and coins, and points at the higher level.</summary>
    public void DropKilledAward()
    {
        services.PlaySound(SoundType.Prize, 0.5f);
        PlaceParticle((int)ParticleType.PrizeSplat, FootPoint);
        if (awardLevel == 1)
        {
            DropCoins(ItemKinds.NormalSun, 8);
            DropCoins(ItemKinds.GoldCoin, 20);
            var foot = FootPoint;
            Lawnf.SetDroppedCard(Lawn, new Vector2(foot.X, foot.Y), PlantType.Present, 0);
        }
        else if (awardLevel == 2)
        {
            DropCoins(ItemKinds.BigSun, 50);
            DropCoins(ItemKinds.DiamondCoin, 30);
            Lawn?.Purse.GetPoint(1500f, true);
        }
    }

    /// <summary>A wheat card, one time in a number that grows with the plants on the lawn; now and then an obsidian one.</summary>
    public void DropWheat(Board lawn)
    {
        int plants = lawn.Counts.theCurrentPlantCount;
        int n = plants < 15 ? 1 : plants < 20 ? 2 : plants < 25 ? 3 : plants < 30 ? 4 : plants < 35 ? 5 : 10;
        if (lawn.rules.Questions.WheatCardsRarer && plants > 10)
        {
            n *= 10;
        }
        if (Random.Range(0, n) == 0)
        {
            DropSeedCard(Random.Range(0, 20) < 19 ? PlantType.Wheat : PlantType.ObsidianWheat);
        }
    }

    /// <summary>A seed card to trade, rarer the more cards the player has; an upgrade kind comes as its base card.</summary>
    public void DropCard(Board lawn)
    {
        bool everyKind = lawn.rules.Questions.EveryKindInGifts;
        int count = everyKind ? lawn.Counts.theCurrentPlantCount : lawn.Counts.AvailableCardCount;
        int n = everyKind
            ? count < 10 ? 1 : count < 20 ? 4 : count < 30 ? 9 : 49
            : count < 5 ? 1 : count < 10 ? 2 : count < 15 ? 4 : count < 20 ? 8 : count < 25 ? 16 : count < 30 ? 32 : 64;
        if (Random.Range(0, n) != 0)
        {
            return;
        }
        PlantType kind;
        if (everyKind)
        {
            var kinds = Lawnf.GetAllPlantTypes().FindAll(k => !TypeMgr.IsWaterPlant(k) && k != PlantType.PresentZombie && !Lawnf.TowerPlant(k));
            if (kinds.Count == 0)
            {
                return;
            }
            kind = kinds[Random.Range(0, kinds.Count)];
        }
        else
        {
            do
            {
                kind = (PlantType)Random.Range(0, 41);
            }
            while (TypeMgr.IsWaterPlant(kind));
        }
        DropSeedCard(BaseCard(kind));
    }

    /// <summary>The card an upgrade kind is planted from.</summary>
    public static PlantType BaseCard(PlantType kind) => kind switch
    {
        PlantType.TallNut => PlantType.WallNut,
        PlantType.SpikeRock => PlantType.Caltrop,
        PlantType.CattailPlant => PlantType.LilyPad,
        PlantType.GloomShroom => PlantType.FumeShroom,
        PlantType.CobCannon => PlantType.Cornpult,
        PlantType.SpruceBallista => PlantType.SpruceShooter,
        _ => kind,
    };

    /// <summary>Once in ten thousand kills, a diamond potato nut card.</summary>
    public void DropCardInRandomTravel()
    {
        if (Random.Range(0, 10000) == 5000)
        {
            DropSeedCard(PlantType.DiamondPotatoNut);
        }
    }

    // A free seed card a cell back and one up from where the zombie stood.
    void DropSeedCard(PlantType kind)
    {
        var foot = FootPoint;
        Lawnf.SetDroppedCard(Lawn, new Vector2(foot.X - 1f, foot.Y + 1f), kind, 0);
    }

    void DropCoins(int itemType, int count)
    {
        for (int i = 0; i < count; i++)
        {
            DropCoin(itemType, 0f, free: false);
        }
    }

    /// <summary>The death sun of sun-dropping boards, more for stronger zombies; it falls even where sky sun is off.</summary>
    public void ShootingDropSun()
    {
        droppedSun = true;
        int total = TotalAllHealth;
        if (total <= 999)
        {
            DropCoin(ItemKinds.SmallSun, 0.5f, free: true);
        }
        else if (total <= 1999)
        {
            DropCoin(ItemKinds.NormalSun, 0.5f, free: true);
        }
        else if (total <= 3999)
        {
            DropCoin(ItemKinds.SmallSun, 0.5f, free: true);
            DropCoin(ItemKinds.NormalSun, 0.5f, free: true);
        }
        else if (total <= 19999)
        {
            DropCoin(ItemKinds.BigSun, 0.5f, free: true);
        }
        else
        {
            DropCoin(ItemKinds.BigSun, 0.5f, free: true);
            DropCoin(ItemKinds.BigSun, 0.5f, free: true);
        }
        if (BoardRules.Of(Lawn).Zombies.Drops(this, KillDrop.ExtraSmallSun))
        {
            DropCoin(ItemKinds.SmallSun, 0.5f, free: true);
        }
    }

    /// <summary>The board's one garden sprout, kept inside the lawn.</summary>
    public void DropGardenPlant()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        lawn.droppedGardenPlant = true;
        var template = GameAPP.itemPrefab.Length > 28 ? GameAPP.itemPrefab[28] : null;
        if (template == null)
        {
            return;
        }
        var foot = FootPoint;
        var prize = Instantiate(template, lawn.transform);
        float x = MathF.Min(foot.X, lawn.boardMaxX - 1f);
        float y = MathF.Max(foot.Y + 1f, lawn.boardMinY + 1f);
        prize.transform.position = new Vector3(x, y, prize.transform.position.Z);
    }

    /// <summary>
    /// Hypnosis: the zombie stops counting as an enemy, drops its loot now, turns to walk right on the
    /// hypnotised layer and fights zombies from then on.
    /// </summary>
    public virtual void SetMindControl(int controlLevel)
    {
        if (SharesUltimateRules)
        {
            return;
        }
        if (isMindControlled || theStatus == ZombieStatus.Dying)
        {
            return;
        }
        LawnFeats.Count(Lawn, LawnFeat.ZombieCharmed);
        SetLayerMask();
        RemoveBuff(EffectType.Jala);
        RemoveBuff(EffectType.Ember);
        theArmor = 0f;
        towards = Towards.Right;
        var lawn = Lawn;
        if (lawn != null)
        {
            if (lawn.Counts.enermyCountDic.TryGetValue(theZombieType, out int count))
            {
                lawn.Counts.enermyCountDic[theZombieType] = count - 1;
            }
            lawn.Counts.enermyCount = Math.Max(0, lawn.Counts.enermyCount - 1);
            if (lawn.boardStatistics != null)
            {
                lawn.boardStatistics.zombiesMindControlled++;
            }
        }
        DropItem();
        services.PlaySound(SoundType.Floop, 0.5f);
        services.PlaySound(SoundType.MindControlled, 0.5f);
        var foot = FootPoint;
        PlaceParticle((int)ParticleType.MindControl, new Vector3(foot.X, foot.Y + 1.5f, 0f));
        isMindControlled = true;
        team = Team.Player;
        var euler = transform.eulerAngles;
        transform.eulerAngles = new Vector3(euler.X, 180f, euler.Z);
        if (healthText.Exists())
        {
            healthText.transform.eulerAngles = Vector3.Zero;
        }
        AdjustPosition(foot.X, foot.Y, 0f);
        transform.position += Vector3.Transform(new Vector3(0f, 0f, -1f), transform.rotation);
        UpdateColor(ZombieColor.Default);
        theAttackTarget = null;
        isAttacking = false;
        if (anim != null && anim.HasParameter(IsAttackingHash))
        {
            anim.SetBool(IsAttackingHash, false);
        }
        BoardRules.Of(lawn).Abyss.OnZombieCharmed(this);
    }

    /// <summary>Moves the zombie to the hypnotised zombies' layer.</summary>
    public void SetLayerMask() => gameObject.layer = LayerMask.NameToLayer(LayerMaskMgr.MindControlledZombie);

    /// <summary>Clears the zombie's harmful state.</summary>
    public void KillDebuff()
    {
        takeDamageTimes = 0;
        lastTakeDamageDuring = 0f;
        RemoveBuff(EffectType.Poison);
        RemoveBuff(EffectType.Ember);
        RemoveBuff(EffectType.Jala);
        RemoveBuff(EffectType.Freeze);
        RemoveBuff(EffectType.Cold);
        UnButtered();
    }

    /// <summary>The end of the death animation: the zombie fades out and is removed.</summary>
    public virtual void DestoryZombie() => RunCoroutine(DecreaseTransparent());

    /// <summary>
    /// Fades the sprites out by a fifth every physics step, then removes the zombie. The fade is made with the zombie
    /// and used again by its next lives; a fade still going (a death begun twice) gets one of its own.
    /// </summary>
    IEnumerator DecreaseTransparent()
    {
        var fade = _fade.owner == null ? _fade : new FadeOut();
        fade.owner = this;
        fade.value = 1f;
        fade.started = false;
        return fade;
    }

    readonly FadeOut _fade = new();

    // One fade: wait a physics step, set the alpha, step it down by 0.2 until it would not stay above -0.2, then
    // alpha 0 and the zombie goes. Done, it holds nothing, as a new one.
    sealed class FadeOut : IEnumerator
    {
        internal Zombie? owner;
        internal float value = 1f;
        internal bool started;

        public object Current => s_fixedStep;

        public bool MoveNext()
        {
            var zombie = owner;
            if (zombie == null)
            {
                return false;
            }
            if (!started)
            {
                started = true;
                return true;
            }
            zombie.SetTransparency(value);
            float nextValue = value - 0.2f;
            if (nextValue > -0.2f)
            {
                value = nextValue;
                return true;
            }
            owner = null;
            value = 1f;
            started = false;
            zombie.SetTransparency(0f);
            Destroy(zombie.gameObject);
            return false;
        }

        public void Reset() => throw new NotSupportedException();
    }

    void SetTransparency(float alpha)
    {
        float a = Math.Clamp(alpha, 0f, 1f);
        foreach (var renderer in spriteRenderers)
        {
            if (renderer.Exists())
            {
                renderer.alpha = a;
            }
        }
    }

    /// <summary>Plays the falling sound; an animation event.</summary>
    public virtual void PlayFallSound() =>
        services.PlaySound(Random.Range((int)SoundType.ZombieFalling1, (int)SoundType.ZombieFalling2 + 1), 0.5f);

    /// <summary>A pick-up item 0 to 0.5 above the foot point.</summary>
    void DropCoin(int itemType, float above, bool free)
    {
        var creator = Lawn.ItemFactory;
        if (creator == null)
        {
            return;
        }
        var foot = FootPoint;
        creator.SetCoin(0, 0, itemType, 0, new Vector3(foot.X, foot.Y + above, 0f), free);
    }

    /// <summary>
    /// A particle of the template table in the row's particle layer when a row is given, else on its template's own
    /// layers: taken from the board's pool where the slot has one (clouds and bursts come with every box, vault and
    /// machine), else a copy under the board.
    /// </summary>
    protected static GameObject? PlaceParticle(int slot, Vector3 position, int row = -1) =>
        row >= 0 ? CreateParticle.ShowParticle(slot, position, row) : CreateParticle.ShowParticleUnlayered(slot, position);

    /// <summary>The pick-up item kinds the zombie drops.</summary>
    static class ItemKinds
    {
        public const int NormalSun = (int)ItemType.NormalSun;
        public const int BigSun = (int)ItemType.BigSun;
        public const int SmallSun = (int)ItemType.SmallSun;
        public const int GoldCoin = (int)ItemType.GoldCoin;
        public const int DiamondCoin = (int)ItemType.DiamondCoin;
        public const int SmallBlueSun = (int)ItemType.SmallBlueSun;
    }
}
