namespace Lawnguard;

/// <summary>
/// The glove: it moves a plant (on its zombie side a zombie) to another cell, then recharges for the level's
/// glove cooldown. Its mask rises as it charges.
/// </summary>
public class Glove : LawnTool
{
    /// <summary>Mask height when fully charged.</summary>
    public const float MaskHeight = 75f;

    public static Glove? Instance;

    /// <summary>Seconds of a full recharge.</summary>
    public float fullCD = 10f;

    /// <summary>Seconds recharged so far.</summary>
    public float CD;

    public bool avaliable = true;

    /// <summary>The cooldown mask, the icon's first child.</summary>
    public RectTransform? r;

    public float coolSpeed = 1f;

    public Sprite? zombieGlove, plantGlove;

    /// <summary>The zombie side is active.</summary>
    public bool isZombie;

    public override void Awake() => Instance = this;

    public override void Start()
    {
        base.Start();
        if (transform.childCount > 0)
        {
            r = transform.GetChild(0).GetComponent<RectTransform>();
        }
        // The star adventure's quick-hand talents speed the recharge up; they answer only on its own levels.
        var talents = BoardRules.Current.StarAdventure;
        coolSpeed += (talents.HasTalent(TalentType.至极手速) ? 0.1f : 0)
            + (talents.HasTalent(TalentType.至极手速II) ? 0.1f : 0)
            + (talents.HasTalent(TalentType.至极手速III) ? 0.2f : 0);
    }

    public override void Update()
    {
        if (r != null)
        {
            r.anchoredPosition = new Vector2(0, fullCD > 0 ? CD * MaskHeight / fullCD : MaskHeight);
        }
        if (GameAPP.developerMode || BoardRules.Current.Flags.isIZ)
        {
            CD = fullCD;
            avaliable = true;
        }
        else if (CD < fullCD)
        {
            CD += BoardRules.Current.Hand.Recharge(IHandRules.Recharger.Glove, coolSpeed * Time.deltaTime);
            avaliable = false;
        }
        if (CD >= fullCD)
        {
            avaliable = true;
        }
        TakeByKey(KeyCodeManager.Glove, avaliable, MouseItemType.Glove, SoundType.Tap);
        if (Input.GetKeyDown(KeyCodeManager.ZombieGlove))
        {
            SwitchStatus();
        }
    }

    /// <summary>Switches between the plant side and the zombie side, where the board allows both.</summary>
    public void SwitchStatus()
    {
        var board = LawnBoards.LevelOnShow;
        if (zombieGlove == null || plantGlove == null
            || (board != null && board.rules.ThisLevel.GloveKeepsToPlants))
        {
            return;
        }
        isZombie = !isZombie;
        if (GetComponent<UIImage>() is { } image)
        {
            image.sprite = isZombie ? zombieGlove : plantGlove;
        }
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }
}
