using System.Collections;

namespace Lawnguard;

/// <summary>Slides the level's seed bank out of view and back, its colliders off while it is away.</summary>
public class AutoCessAnim : Behaviour
{
    public static readonly Vector2 HiddenPosition = new(-36, 340), ShownPosition = new(-36, 260);

    /// <summary>Units a second the bank slides.</summary>
    public const float Speed = 150f;

    public void HideCardBank() => Slide(false, HiddenPosition);

    public void ShowCardBank() => Slide(true, ShownPosition);

    void Slide(bool collidersOn, Vector2 target)
    {
        if (LawnBoards.LevelOnShow.Hud?.SeedBank is not { } bank || bank.GetComponent<RectTransform>() is not { } rt)
        {
            return;
        }
        foreach (var collider in bank.GetComponentsInChildren<Collider2D>(true))
        {
            collider.enabled = collidersOn;
        }
        StartCoroutine(MoveObject(rt, target));
    }

    /// <summary>An eased slide at 150 units a second, ending exactly on the target.</summary>
    public IEnumerator MoveObject(RectTransform rectTransform, Vector2 targetPosition)
    {
        var start = rectTransform.anchoredPosition;
        float duration = Vector2.Distance(start, targetPosition) / Speed;
        float elapsed = 0f;
        while (elapsed < duration)
        {
            float t = Math.Clamp(elapsed / duration, 0f, 1f);
            float eased = t * t * (3f - 2f * t);
            rectTransform.anchoredPosition = Vector2.Lerp(start, targetPosition, eased);
            yield return null;
            elapsed += Time.deltaTime;
        }
        rectTransform.anchoredPosition = targetPosition;
    }
}
