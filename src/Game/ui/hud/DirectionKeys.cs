namespace Lawnguard;

/// <summary>
/// The HUD's on-screen direction keys of the steering levels (snake, 2048, the steered zombie): four keys at the
/// lower right that press W, A, S or D for the game as the keyboard would. Hidden until a level shows them.
/// </summary>
public static class DirectionKeys
{
    static readonly Vector2 KeySize = new(110, 110);

    public static GameObject Build(RectTransform root)
    {
        var holder = UIFactory.CreateRect("Inputs", root, new Vector2(360, 250));
        holder.anchorMin = holder.anchorMax = holder.pivot = new Vector2(1, 0);
        holder.anchoredPosition = new Vector2(-30, 120);
        Key(holder, "Up", "W", KeyCode.W, new Vector2(0, 60));
        Key(holder, "Left", "A", KeyCode.A, new Vector2(-120, -60));
        Key(holder, "Down", "S", KeyCode.S, new Vector2(0, -60));
        Key(holder, "Right", "D", KeyCode.D, new Vector2(120, -60));
        holder.gameObject.SetActive(false);
        return holder.gameObject;
    }

    static void Key(RectTransform holder, string name, string caption, KeyCode key, Vector2 at)
    {
        var face = MenuPages.Face(name, holder, caption, KeySize, 48f, new Color(1f, 1f, 1f, 0.75f));
        face.rectTransform.anchoredPosition = at;
        // Held, the key counts as held; clicked, as one press.
        face.gameObject.AddComponent<InputButton>().keyCode = key;
    }
}
