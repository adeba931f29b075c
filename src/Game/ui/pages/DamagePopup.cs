/*
 * Puts a short-lived number on the upper canvas and animates it until it removes itself. The
 * static entry point clones the template and hands the text to the instance, which styles its
 * label and starts a coroutine that drives scale, position and alpha in turn. A separate frame
 * timer also destroys the object, so its life is bounded even if the coroutine has not finished.
 */
using System.Collections;
using System.Globalization;

namespace Lawnguard;

/// <summary>
/// A number that pops up on the upper canvas: it swells, settles, then rises and fades away. Pets show damage
/// and gained experience with it.
/// </summary>
public class DamagePopup : Behaviour
{
    public const string TemplatePath = "UI/DamagePopup/DamagePopup";

    public float moveSpeed = 2f;
    public float fadeDuration = 1f;
    public float scaleAmount = 1.2f;
    public float scaleDuration = 0.2f;
    public float timer;
    public UIText? textMesh;
    public Vector3 startPosition;
    /// <summary>
    /// Only its alpha is read later, as the starting opacity of the fade.
    /// </summary>
    public Color originalColor;

    /// <summary>Shows <paramref name="value"/> at a world point; a critical number is red, bold and half as large again.</summary>
    public static DamagePopup? SetPopUp(Vector2 position, string value, bool isCritical, float size)
    {
        // Without the template there is no popup, so callers must accept null.
        if (Resources.Load<ObjectTemplate>(TemplatePath) is not { } template)
        {
            return null;
        }
        var go = EngineObject.Instantiate(template, new Vector3(position, 0), Quaternion.Identity, GameAPP.canvasUp);
        var popup = go.GetComponent<DamagePopup>();
        popup?.Setup(value, isCritical, size);
        return popup;
    }

    /// <summary>The same for a whole number.</summary>
    public static DamagePopup? SetPopUp(Vector2 position, int value, bool isCritical, float size) =>
        SetPopUp(position, value.ToString(CultureInfo.InvariantCulture), isCritical, size);

    public override void Awake()
    {
        textMesh ??= GetComponentInChildren<UIText>();
        if (textMesh != null)
        {
            originalColor = textMesh.color;
        }
    }

    public void Setup(string value, bool isCritical, float size)
    {
        if (textMesh != null)
        {
            textMesh.text = value;
            textMesh.fontSize = size;
            if (isCritical)
            {
                textMesh.color = new Color(1f, 0f, 0f, 1f);
                // Replaces the size set above: 40 becomes 60 for a critical number.
                textMesh.fontSize = size * 1.5f;
                textMesh.bold = true;
            }
        }
        StartCoroutine(PopUp());
    }

    IEnumerator PopUp()
    {
        startPosition = transform.position;
        var baseScale = transform.localScale;
        var peak = baseScale * scaleAmount;
        for (float t = 0; t < scaleDuration;)
        {
            t += Time.deltaTime;
            transform.localScale = Vector3.Lerp(baseScale, peak, Math.Clamp(t / scaleDuration, 0f, 1f));
            yield return null;
        }
        // Settling takes half as long as swelling, 0.1 s against 0.2 s by default.
        for (float t = 0; t < scaleDuration / 2;)
        {
            t += Time.deltaTime;
            transform.localScale = Vector3.Lerp(peak, baseScale, Math.Clamp(t / (scaleDuration / 2), 0f, 1f));
            yield return null;
        }
        for (float t = 0; t < fadeDuration;)
        {
            // Computed from the fixed start rather than added per frame, so the rise doesn't
            // depend on frame rate: at t = 0.5 it is 1 unit up.
            transform.position = startPosition + new Vector3(0, 1, 0) * moveSpeed * t;
            if (textMesh != null)
            {
                var c = textMesh.color;
                // Keeps the current red, green and blue so a critical number stays red; scaling
                // the stored alpha, not the current one, keeps the fade linear.
                textMesh.color = new Color(c.r, c.g, c.b, originalColor.a * Math.Clamp(1 - t / fadeDuration, 0f, 1f));
            }
            // Shrinks to 80% of the base scale by the end.
            transform.localScale = baseScale * (1 - 0.2f * t / fadeDuration);
            t += Time.deltaTime;
            yield return null;
        }
        Destroy(gameObject);
    }

    public override void Update()
    {
        timer += Time.deltaTime;
        // By default 1.4 s, just beyond the coroutine's nominal 1.3 s; lengthening a phase there
        // means raising this limit too, or the animation is cut off.
        if (timer > fadeDuration + 2 * scaleDuration)
        {
            Destroy(gameObject);
        }
    }
}
