namespace Lawnguard;

/// <summary>
/// The damage looks armour pieces share. A staged look swaps the piece's sprite at two thirds and one third and
/// never goes back; the three-look rule follows the health both ways through the piece and its two stage
/// children; a child-look arm hides its sprite and shows its first child.
/// </summary>
public static class ArmourLooks
{
    /// <summary>Every part the zombie lists for wear shows the three-look rule by its body's health.</summary>
    public static void WearBody(Zombie z)
    {
        foreach (var part in z.changeSprites)
        {
            if (part.Exists())
            {
                Lawnf.ChangeSprite(z.theHealth, z.theMaxHealth, part.gameObject);
            }
        }
    }

    /// <summary>The staged look of the worn armour with the two sprites of the shared table.</summary>
    public static void StagedFirst(Zombie z, int first, int second) =>
        z.theFirstArmorBroken = Staged(z.theFirstArmor, z.theFirstArmorHealth, z.theFirstArmorMaxHealth, z.theFirstArmorBroken, first, second);

    /// <summary>The staged look of the carried armour with the two sprites of the shared table.</summary>
    public static void StagedSecond(Zombie z, int first, int second) =>
        z.theSecondArmorBroken = Staged(z.theSecondArmor, z.theSecondArmorHealth, z.theSecondArmorMaxHealth, z.theSecondArmorBroken, first, second);

    static int Staged(GameObject? armour, int health, int max, int stage, int first, int second)
    {
        if (health < 2 * max / 3 && stage < 1)
        {
            stage = 1;
            SetSprite(armour, first);
        }
        if (health < max / 3 && stage < 2)
        {
            stage = 2;
            SetSprite(armour, second);
        }
        return stage;
    }

    static void SetSprite(GameObject? armour, int slot)
    {
        if (armour.Exists() && armour!.TryGetComponent<SpriteRenderer>(out var r) && slot >= 0
            && slot < GameAPP.spritePrefab.Length && GameAPP.spritePrefab[slot] is { } sprite)
        {
            r.sprite = sprite;
        }
    }

    /// <summary>The three-look rule over the worn armour.</summary>
    public static void ThreeFirst(Zombie z)
    {
        if (z.theFirstArmor.Exists())
        {
            Lawnf.ChangeSprite(z.theFirstArmorHealth, z.theFirstArmorMaxHealth, z.theFirstArmor!);
        }
    }

    /// <summary>The three-look rule over the carried armour.</summary>
    public static void ThreeSecond(Zombie z)
    {
        if (z.theSecondArmor.Exists())
        {
            Lawnf.ChangeSprite(z.theSecondArmorHealth, z.theSecondArmorMaxHealth, z.theSecondArmor!);
        }
    }

    /// <summary>The arm's own sprite hides and its first child shows.</summary>
    public static void ChildArm(GameObject arm)
    {
        if (arm.TryGetComponent<SpriteRenderer>(out var r))
        {
            r.enabled = false;
        }
        if (arm.transform.childCount > 0)
        {
            arm.transform.GetChild(0).gameObject.SetActive(true);
        }
    }

    /// <summary>The arm takes the sprite of its own first child; false when it has none to take.</summary>
    public static bool FirstChildSpriteArm(GameObject arm)
    {
        if (arm.transform.childCount > 0 && arm.TryGetComponent<SpriteRenderer>(out var r)
            && arm.transform.GetChild(0).TryGetComponent<SpriteRenderer>(out var child))
        {
            r.sprite = child.sprite;
            return true;
        }
        return false;
    }

    /// <summary>The arm takes a sprite of the shared table, at its own scale.</summary>
    public static void SpriteArm(GameObject arm, int slot) => SetSprite(arm, slot);

    /// <summary>
    /// Shows a falling piece that is a direct child of the zombie, drawn over the zombie in its row, landing on the
    /// row's ground when <paramref name="land"/>.
    /// </summary>
    public static void ShowPiece(Zombie z, string name, bool land)
    {
        var piece = z.transform.Find(name);
        if (piece == null)
        {
            return;
        }
        piece.gameObject.SetActive(true);
        if (piece.TryGetComponent<ParticleSystem>(out var particles))
        {
            particles.particleRenderer.sortingLayerName = Zombie.RowLayer(z.theZombieRow);
            particles.particleRenderer.sortingOrder = (z.sortingGroup?.sortingOrder ?? 0) + 1;
            if (land)
            {
                particles.collision.groundY = Lawnf.GetZombieY(z.FootPoint.X, z.theZombieRow);
                particles.collision.enabled = true;
            }
        }
    }
}
