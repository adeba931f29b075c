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
        if (LawnBoards.LevelOnShow is not { } board || !board.rules.Flags.freeCamera || board.Services.Status != GameStatus.InGame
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
        var (low, high) = Bounds(LawnBoards.LevelOnShow);
        float h = camera.orthographicSize, w = h * camera.aspect;
        var at = transform.position;
        at.X = at.X < low.X + w ? low.X + w : at.X > high.X - w ? high.X - w : at.X;
        at.Y = at.Y < low.Y + h ? low.Y + h : at.Y > high.Y - h ? high.Y - h : at.Y;
        transform.position = at;
    }

    /// <summary>Room kept round the lawn: beyond its last column and row, and above its first row for the seed bank.</summary>
    const float EdgeRoom = 0.8f, BankRoom = 1.4f;

    /// <summary>
    /// The area the view may show: the fixed bounds, widened where the board's lawn reaches past them, so that on a
    /// big lawn (twelve rows, twenty-four columns) the last row and column can be brought into view and the first
    /// row out from under the seed bank.
    /// </summary>
    public (Vector2 low, Vector2 high) Bounds(Board? board)
    {
        if (board == null)
        {
            return (minPosition, maxPosition);
        }
        float top = Lawnf.GetBoxYFromRow(0, board.rowNum) + Lawnf.LawnRowHeightOf(board.rowNum) * 0.85f + BankRoom;
        float bottom = Lawnf.GetBoxYFromRow(board.rowNum - 1, board.rowNum) - EdgeRoom;
        float right = Lawnf.GetBoxXFromColumn(board.columnNum - 1) + Lawnf.ColumnWidth / 2 + EdgeRoom;
        // An ordinary lawn lies within the fixed bounds and keeps them as they are.
        bool tall = bottom < minPosition.Y;
        return (new Vector2(minPosition.X, MathF.Min(minPosition.Y, bottom)),
            new Vector2(MathF.Max(maxPosition.X, right), tall ? MathF.Max(maxPosition.Y, top) : maxPosition.Y));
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
