namespace Lawnguard;

/// <summary>
/// On boards with a free camera the player pans the view by dragging with the right button and zooms with the wheel,
/// always within the lawn's bounds. It rides on the main camera.
/// </summary>
public class CamaraFollowMouse : Behaviour
{
    /// <summary>The widest the wheel zooms out.</summary>
    public const float MaxZoom = 12.5f;

    public float moveSpeed = 100;

    public static CamaraFollowMouse? Instance;

    public Vector2 minPosition = new(-2, -10);
    public Vector2 maxPosition = new(20, 2);
    public Vector3 lastMousePosition;
    public bool isFollowing;
    public Camera? Camera;

    public override void Awake()
    {
        Instance = this;
        Camera = Camera.main ?? GetComponent<Camera>();
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    public override void Update()
    {
        if (this.LawnBoard() is not { } board || !board.rules.Flags.freeCamera || Services.Status != GameStatus.InGame
            || Mouse.Instance?.theItemOnMouse != null)
        {
            return;
        }
        if (Input.GetMouseButtonDown(1))
        {
            isFollowing = true;
            lastMousePosition = PointerWorld();
        }
        if (Input.GetMouseButtonUp(1))
        {
            isFollowing = false;
        }
        float axis = Input.mouseScrollDelta.Y;
        if (axis != 0 && Camera.main is { orthographic: true } camera)
        {
            float size = camera.orthographicSize - 10 * axis;
            camera.orthographicSize = size >= GameAPP.config.cameraSize ? Math.Min(size, MaxZoom) : GameAPP.config.cameraSize;
            AdjustCameraPosition();
        }
        if (isFollowing)
        {
            var p = PointerWorld();
            var d = (p - lastMousePosition) * moveSpeed * Time.deltaTime;
            d.Z = 0;
            transform.position = GameAPP.mouseFlip ? transform.position - d : transform.position + d;
            AdjustCameraPosition();
            lastMousePosition = PointerWorld();
        }
    }

    static Vector3 PointerWorld()
    {
        var p = Camera.main?.ScreenToWorldPoint(Input.mousePosition) ?? Vector3.Zero;
        return new Vector3(p.X, p.Y, 0);
    }

    /// <summary>Keeps the view inside the bounds at the present zoom; a view wider than the bounds keeps the lower bound.</summary>
    public void AdjustCameraPosition()
    {
        if (Camera.main is not { } camera)
        {
            return;
        }
        float h = camera.orthographicSize, w = h * camera.aspect;
        var at = transform.position;
        at.X = at.X < minPosition.X + w ? minPosition.X + w : at.X > maxPosition.X - w ? maxPosition.X - w : at.X;
        at.Y = at.Y < minPosition.Y + h ? minPosition.Y + h : at.Y > maxPosition.Y - h ? maxPosition.Y - h : at.Y;
        transform.position = at;
    }

    /// <summary>The player's zoom and the camera's place at rest.</summary>
    public void ResetCamera()
    {
        if (Camera != null)
        {
            Camera.orthographicSize = GameAPP.config.cameraSize;
            Camera.transform.position = new Vector3(0, 0, -200);
        }
    }
}
