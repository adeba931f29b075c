/*
 * Runs the stroke from OnUpdate, which reads the button into clicking and then, while the cue is
 * shown, places it and advances the charge. Holding swings force between 0 and 1; after release
 * ForceUpdate copies it into currentForce and drains force to zero, at which point HitBall strikes
 * and hides the cue. PositionUpdate reads the same force, so the cue pulls back and springs
 * forward with the charge.
 */
namespace Lawnguard;

/// <summary>
/// The cue: it stands behind the cue ball, away from the pointer; holding the button charges it back and forth,
/// releasing draws the charge down and strikes. A tap under 0.1 s cancels the stroke. One upgrade makes it
/// strike half as hard again.
/// </summary>
public class BilliardRod : Behaviour
{
    public const float CancelSeconds = 0.1f, DrawDown = 20f;
    public const string UpgradeText = "球杆力度大幅增加";

    public float force;
    public bool forcing;
    /// <summary>
    /// The charge kept from the release for HitBall, since force itself is drained before the
    /// strike; 0 means it has not been taken yet.
    /// </summary>
    public float currentForce;
    public float timer;
    public GameObject? sprites;
    public LineRenderer? line;
    public int level;
    public bool clicking;

    public override void Awake()
    {
        sprites ??= transform.childCount > 0 ? transform.GetChild(0).gameObject : null;
        line ??= GetComponentInChildren<LineRenderer>(true);
    }

    public bool Shown => sprites != null && sprites.activeSelf;

    public void Show(bool on)
    {
        sprites?.SetActive(on);
        if (line != null)
        {
            line.enabled = on;
        }
    }

    /// <summary>The cue's frame: the button's state, then aiming and charging while a stroke is possible.</summary>
    public void OnUpdate()
    {
        if (Input.GetMouseButtonDown(0))
        {
            clicking = true;
        }
        if (Input.GetMouseButtonUp(0))
        {
            clicking = false;
        }
        if (Mouse.Instance.Exists() && Mouse.Instance!.theItemOnMouse.Exists())
        {
            // Holding an item counts as letting go: a charge already begun goes on through the
            // release part of ForceUpdate.
            clicking = false;
        }
        if (Shown)
        {
            PositionUpdate();
            ForceUpdate();
        }
    }

    static Vector2 Pointer()
    {
        if (Camera.main is not { } camera)
        {
            return Vector2.Zero;
        }
        var w = camera.ScreenToWorldPoint(Input.mousePosition);
        return new Vector2(w.X, w.Y);
    }

    public void PositionUpdate()
    {
        if (BilliardManager.Instance?.whiteBall is not { } white)
        {
            return;
        }
        var ball = new Vector2(white.transform.position.X, white.transform.position.Y);
        var pointer = Pointer();
        var d = pointer - ball;
        // A pointer right on the ball gives no direction to normalize, so the cue then aims to the
        // right.
        d = d.LengthSquared() < 1e-10f ? new Vector2(1, 0) : Vector2.Normalize(d);
        // The gap to the ball is 0.7 with no charge and 1.5 at full; force 0.5 gives 1.1.
        float back = 0.7f + 0.8f * Math.Clamp(force, 0f, 1f);
        var at = ball - d * back;
        transform.position = new Vector3(at, 0);
        transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(d.Y, d.X));
        if (line != null)
        {
            line.positionCount = 2;
            line.SetPosition(0, new Vector3(ball, 0));
            line.SetPosition(1, new Vector3(pointer, 0));
            line.startWidth = line.endWidth = 0.3f;
        }
    }

    public void ForceUpdate()
    {
        if (clicking)
        {
            timer += Time.deltaTime;
            // A triangle wave two seconds long: timer 0.5 gives 0.5, 1 gives 1, 1.5 gives 0.5 and
            // 2 gives 0 again.
            force = 1 - MathF.Abs(timer % 2 - 1);
            forcing = true;
            return;
        }
        if (!forcing)
        {
            return;
        }
        // timer stands still after the release, so this test gives the same answer on each frame
        // of the draw-down.
        if (timer < CancelSeconds)
        {
            currentForce = timer = force = 0;
            forcing = false;
            return;
        }
        if (currentForce == 0)
        {
            currentForce = force;
        }
        // A full charge drains in about 0.05 s, a weaker one sooner.
        force = MathF.Max(0, force - DrawDown * Time.deltaTime);
        if (force <= 0)
        {
            HitBall();
        }
    }

    public void HitBall()
    {
        // A charge of 0.8 strikes with 0.8 at level 0 and with 1.2 at level 1.
        BilliardManager.Instance?.whiteBall?.Hit(transform.position, currentForce * (1 + 0.5f * level));
        forcing = false;
        currentForce = timer = force = 0;
        Show(false);
    }

    /// <summary>The one upgrade: the cue takes the obsidian nut's look and strikes harder. False when refused.</summary>
    public bool Upgrade()
    {
        if (level != 0 || Services.App.Resources?.plantPreviews.TryGetValue(PlantType.ObsidianWallNut, out var preview) != true
            || preview == null)
        {
            return false;
        }
        // The preview is made just to read its sprite and is destroyed at once; without a sprite
        // the level still rises.
        var look = Instantiate(preview);
        var sprite = look.GetComponentInChildren<SpriteRenderer>(true)?.sprite;
        Destroy(look);
        if (sprites != null && sprites.transform.childCount > 0 && sprites.transform.GetChild(0).GetComponent<SpriteRenderer>() is { } head
            && sprite != null)
        {
            head.sprite = sprite;
        }
        level = 1;
        this.LawnBoard().Texts.ShowText(UpgradeText, 5f, false);
        return true;
    }
}
