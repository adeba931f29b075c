namespace Lawnguard;

/// <summary>
/// A panel that slides between a left and a right place; its two buttons each send it one way and give way to
/// the other.
/// </summary>
public class FilterMenu : Behaviour
{
    public GameObject rightButton = null!, leftButton = null!;
    public Vector2 leftPosition, rightPostion;

    Coroutine? _move;

    public void RightShow()
    {
        rightButton.SetActive(false);
        leftButton.SetActive(true);
        StartMove(rightPostion);
    }

    public void LeftShow()
    {
        rightButton.SetActive(true);
        leftButton.SetActive(false);
        StartMove(leftPosition);
    }

    void StartMove(Vector2 target)
    {
        StopCoroutine(_move);
        _move = StartCoroutine(Move(target));
    }

    /// <summary>Closes part of the distance each frame and lands on the target exactly once it is near.</summary>
    public System.Collections.IEnumerator Move(Vector2 target)
    {
        var rect = RectTransform.Of(gameObject);
        while (true)
        {
            var p = rect.anchoredPosition;
            if (Vector2.Distance(p, target) <= 0.1f)
            {
                rect.anchoredPosition = target;
                _move = null;
                yield break;
            }
            // Real time, so the panel also slides over a paused level.
            float t = Math.Clamp(Time.unscaledDeltaTime * 50f, 0f, 1f);
            rect.anchoredPosition = p + (target - p) * t;
            yield return null;
        }
    }
}
