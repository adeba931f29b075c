namespace Lawnguard;

/// <summary>The floating numbers and words the lawn's objects show over themselves.</summary>
public static class LawnPopups
{
    public static void Show(Vector2 at, string text, bool critical, float size) => DamagePopup.SetPopUp(at, text, critical, size);

    public static void Show(Vector2 at, int value, bool critical, float size) => DamagePopup.SetPopUp(at, value, critical, size);
}
