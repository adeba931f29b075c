/*
 * Keeps one bubble in the cannon at a time and turns it into a moving physics body when it is
 * shot. InitBubble takes a bubble from the manager and parks it as a kinematic body with its
 * collider off; Fire reverses that, pushes it along direction and calls InitBubble again. Update
 * works out direction before it looks at the click, so a shot uses the aim of its own frame.
 */
namespace Lawnguard;

/// <summary>
/// The cannon on the left: its barrel follows the pointer within 70° of straight right, a click fires the loaded
/// bubble and loads the next; it waits while popped bubbles are still being removed.
/// </summary>
public class BubbleGameShooter : Behaviour
{
    /// <summary>
    /// Angles run from 0 to 360 anticlockwise, so the limit of 70° below the horizontal is written
    /// as 360 - 70 = 290.
    /// </summary>
    public const float ShotImpulse = 20f, MaxUp = 70f, MaxDown = 290f;

    public BubbleGameManager? manager;
    public Vector2 direction = new(1, 0);
    public BubbleGameItem? bubble;
    public Transform? shoot;
    public Transform? wait;

    bool _loaded;

    public override void Awake()
    {
        shoot ??= transform.Find("Shoot") ?? transform;
        wait ??= transform.Find("Wait") ?? transform;
    }

    public void InitBubble()
    {
        if (manager == null || manager.GetBubble(transform.position) is not { } next)
        {
            return;
        }
        bubble = next;
        bubble.transform.SetParent(wait, false);
        bubble.transform.localPosition = Vector3.Zero;
        bubble.transform.localRotation = Quaternion.Identity;
        bubble.onShooter = true;
        if (bubble.rb != null)
        {
            bubble.rb.bodyType = RigidbodyType2D.Kinematic;
        }
        if (bubble.col != null)
        {
            bubble.col.enabled = false;
        }
    }

    /// <summary>The aim angle in degrees for a pointer seen at angle <paramref name="a"/> from the muzzle.</summary>
    public static float ClampAim(float a)
    {
        // Atan2 gives -180 to 180: a pointer 80° below the horizontal arrives as -80, becomes 280
        // here and is raised to 290, while one at 100 is cut to 70. Straight back, 180, goes to
        // 290, as the lower test comes first.
        a %= 360f;
        if (a < 0)
        {
            a += 360f;
        }
        if (a >= 180f && a <= MaxDown)
        {
            a = MaxDown;
        }
        if (a >= MaxUp && a <= 180f)
        {
            a = MaxUp;
        }
        return a;
    }

    public override void Update()
    {
        if (!_loaded)
        {
            _loaded = true;
            InitBubble();
        }
        if (Camera.main is { } camera && shoot != null)
        {
            var w = camera.ScreenToWorldPoint(Input.mousePosition);
            var d = new Vector2(w.X - shoot.position.X, w.Y - shoot.position.Y);
            float a = ClampAim(MathF.Atan2(d.Y, d.X) * 180f / MathF.PI);
            float rad = a * MathF.PI / 180f;
            direction = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
            if (transform.childCount > 0)
            {
                transform.GetChild(0).rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, rad);
            }
        }
        if (Input.GetMouseButtonDown(0) && Services.App.Status == GameStatus.InGame && manager != null
            && manager.destoryBubbles.Count == 0 && manager.board is { over: false })
        {
            Fire();
        }
    }

    public void Fire()
    {
        // With nothing loaded the click only tries to load; it takes another click to shoot.
        if (bubble == null || manager == null)
        {
            InitBubble();
            return;
        }
        var shot = bubble;
        shot.transform.SetParent(manager.board != null ? manager.board.transform : null, true);
        shot.transform.position = shoot!.position;
        if (shot.rb != null)
        {
            // The body must be dynamic before the push, since a kinematic one does not react to
            // forces.
            shot.rb.bodyType = RigidbodyType2D.Dynamic;
            shot.rb.interpolation = RigidbodyInterpolation2D.Interpolate;
            shot.rb.AddForce(direction * ShotImpulse, ForceMode2D.Impulse);
        }
        if (shot.col != null)
        {
            shot.col.enabled = true;
        }
        // Cleared before the reload, so that a failed InitBubble cannot leave the bubble in flight
        // loaded for a second shot.
        bubble = null;
        InitBubble();
        Board.ServicesOf(manager.board).PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.5f, 1f);
    }
}
