namespace Lawnguard;

/// <summary>
/// A big-star meter: its first child is a shade that stands over the star while the countdown is full and rises
/// out of the meter's window, 100 units, as it runs out.
/// </summary>
public abstract class StarMeter : Behaviour
{
    public const float Travel = 100f;

    public GameObject? mask;
    public RectTransform? rectTransform;

    public override void Awake()
    {
        if (transform.childCount > 0)
        {
            mask = transform.GetChild(0).gameObject;
            rectTransform = mask.GetComponent<RectTransform>();
        }
    }

    /// <summary>The share of the countdown still to run.</summary>
    protected abstract float Share(Board board);

    public override void Update()
    {
        if (rectTransform != null && LawnBoards.LevelOnShow is { } board)
        {
            rectTransform.anchoredPosition = new Vector2(0, (1f - Share(board)) * Travel);
        }
    }
}
