namespace Lawnguard;

/// <summary>The potato blast the mines built on the plant base give when they die, whatever killed them.</summary>
public static class MineBlast
{
    /// <summary>Every zombie of the plant's row within 1 of its foot takes <paramref name="damage"/>; particle, sound, shake.</summary>
    public static void Blast(Plant mine, int damage)
    {
        var foot = mine.FootPoint;
        AoeDamage.SmallBombPotato(foot, 1f, mine.zombieLayer, mine.thePlantRow, damage, null, mine.thePlantType);
        mine.Lawn.Particles?.SetParticle(ParticleType.PotaoExplode, new Vector2(foot.X, foot.Y), 11);
        mine.services.PlaySound(SoundType.PotatoMine, 0.5f);
        ScreenShake.TriggerShake(0.15f);
    }

    /// <summary>A potato mine planted on a cell as a card would; when it takes, it arms in 5 s.</summary>
    public static bool PlantQuickMine(Board? board, int column, int row)
    {
        if (board.PlantFactory?.SetPlant(column, row, PlantType.PotatoMine, null, default, false, true) is PotatoMine potato)
        {
            potato.attributeCountdown = 5f;
            return true;
        }
        return false;
    }
}
