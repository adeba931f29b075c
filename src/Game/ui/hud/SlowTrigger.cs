namespace Lawnguard;

/// <summary>
/// The slow-motion button of the HUD. A click, or its key, switches the game between its own speed and slow
/// motion while the level is in play. Where the slow skill is available the button can also be held: it charges,
/// then follows the pointer, and the next press strikes the zombies under it with a lasting slow.
/// </summary>
public class SlowTrigger : UIButton
{
    /// <summary>The time scale of slow motion, and the speed the skill leaves a struck zombie at.</summary>
    public const float SlowScale = 0.2f;

    /// <summary>The charge mask stands here when empty; full is 120 to the right.</summary>
    const float MaskEmptyX = -120f, MaskRange = 120f;

    /// <summary>Seconds the button is held before it follows the pointer.</summary>
    const float HoldSeconds = 0.2f;

    /// <summary>How far around the button a strike reaches.</summary>
    const float HitRadius = 0.5f;

    public const string HitTrigger = "hit";

    /// <summary>Pressed and not yet released.</summary>
    public bool clicked;

    /// <summary>The button follows the pointer, ready to strike.</summary>
    public bool follow;

    /// <summary>Seconds held down.</summary>
    public float clickedTimer;

    /// <summary>Seconds of skill cooldown left.</summary>
    public float coolTimer;

    /// <summary>The charge mask; its parent is shown when the button is made.</summary>
    public RectTransform? maskValue;

    public float maxCoolTime = 2.5f;

    /// <summary>The slow skill is available on this board.</summary>
    public bool active;

    public Collider2D? col;
    public Animator? anim;

    Vector2 _home;

    public override void Awake()
    {
        // The skill comes with the developer mode, or where the lawn's rules grant it.
        active = GameAPP.developerMode || BoardRules.Current.Abyss.SlowTimeUsable;
        if (maskValue != null)
        {
            maskValue.transform.parent?.gameObject.SetActive(true);
        }
        SetMask(MaskEmptyX);
        col = GetComponent<Collider2D>();
        anim = GetComponent<Animator>();
    }

    public override void Start()
    {
        base.Start();
        _home = rectTransform?.anchoredPosition ?? Vector2.Zero;
    }

    /// <summary>Slow motion on, or back to the player's game speed.</summary>
    public static void SpeedTrigger() =>
        Time.timeScale = Time.timeScale != SlowScale ? SlowScale : GameAPP.config.gameSpeed;

    public override void OnPointerClick(PointerEventData eventData)
    {
        base.OnPointerClick(eventData);
        if (Services.App.Status == GameStatus.InGame)
        {
            SpeedTrigger();
        }
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        clicked = true;
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        clicked = false;
        clickedTimer = 0;
        if (!follow)
        {
            SetMask(MaskEmptyX);
        }
    }

    public override void Update()
    {
        if (Services.App.Status != GameStatus.InGame)
        {
            return;
        }
        if (Input.GetKeyDown(KeyCodeManager.SlowTrigger) && !follow)
        {
            SpeedTrigger();
        }
        if (!active)
        {
            return;
        }
        if (follow)
        {
            FollowPointer();
        }
        else if (coolTimer > 0)
        {
            coolTimer -= Time.deltaTime;
            SetMask(Math.Clamp(coolTimer / maxCoolTime, 0f, 1f) * MaskRange + MaskEmptyX);
        }
        else if (clicked)
        {
            clickedTimer += Time.deltaTime;
            SetMask(Math.Clamp(5f * clickedTimer, 0f, 1f) * MaskRange + MaskEmptyX);
            if (clickedTimer > HoldSeconds)
            {
                follow = true;
                SetCollider(false);
                CursorChange.SetDefaultCursor();
            }
        }
    }

    void FollowPointer()
    {
        if (Camera.main is { } camera)
        {
            var at = camera.ScreenToWorldPoint(Input.mousePosition);
            transform.position = new Vector3(at.X, at.Y, transform.position.Z);
        }
        SetCollider(false);
        if (Input.GetMouseButtonDown(0))
        {
            follow = false;
            if (anim != null && anim.HasParameter(HitTrigger))
            {
                anim.SetTrigger(HitTrigger);
            }
            else
            {
                Hit();
            }
        }
    }

    /// <summary>
    /// The strike, at the blow of the "hit" animation: every zombie around the button that is not charmed and not
    /// already slower than slow motion is left at that speed for good, and the skill cools down. The button then
    /// goes home.
    /// </summary>
    public void Hit()
    {
        var at = transform.position;
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(at.X, at.Y), HitRadius, LayerMask.GetMask(LayerMaskMgr.Zombie)))
        {
            if (hit.GetComponent<Zombie>() is not { } zombie || zombie.isMindControlled || zombie.theOriginSpeed < SlowScale)
            {
                continue;
            }
            zombie.theOriginSpeed = SlowScale;
            CreateParticle.SetParticle(ParticleType.BombCloud_Darkgreen, (zombie.axis?.position ?? zombie.transform.position) + new Vector3(0, 1, 0), zombie.theZombieRow);
            Services.App.PlaySound(SoundType.Bonk, 0.5f, 1f);
            coolTimer = maxCoolTime;
        }
        SetMask(MaskEmptyX);
        if (rectTransform != null)
        {
            rectTransform.anchoredPosition = _home;
        }
        SetCollider(true);
    }

    void SetCollider(bool on)
    {
        if (col != null)
        {
            col.enabled = on;
        }
    }

    void SetMask(float x)
    {
        if (maskValue != null)
        {
            maskValue.anchoredPosition = new Vector2(x, 0);
        }
    }
}
