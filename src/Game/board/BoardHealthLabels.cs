namespace Lawnguard;

/// <summary>
/// The health labels over plants and zombies, which the player switches with a key or the HUD's buttons; every
/// plant and zombie of the board follows the switch.
/// </summary>
public class BoardHealthLabels
{
    readonly Board board;

    public BoardHealthLabels(Board board)
    {
        this.board = board;
    }

    /// <summary>Plant health display: 0 off, 1 and 2 the two forms of the bar.</summary>
    public int showPlantHealth;

    /// <summary>Zombie health texts are shown.</summary>
    public bool showZombieHealth;

    // Modes that watch zombie health closely put it on R; elsewhere it is the player's own key.
    KeyCode ZombieHealthKey => board.rules.ThisLevel.ZombieHealthOnR ? KeyCode.R : KeyCodeManager.ShowZombieHealth;

    /// <summary>The player's two health keys, which work in every status of the game.</summary>
    public void KeysUpdate()
    {
        if (Input.GetKeyDown(KeyCodeManager.ShowPlantHealth))
        {
            ShowPlantHealth();
        }
        if (Input.GetKeyDown(ZombieHealthKey))
        {
            ShowZombieHealth();
        }
    }

    /// <summary>Plant health display: 0 → 1 → 2 → 0; every plant's display follows.</summary>
    public void ShowPlantHealth()
    {
        showPlantHealth = showPlantHealth is 0 or 1 ? showPlantHealth + 1 : 0;
        foreach (var plant in board.boardEntity.plantArray)
        {
            if (plant.Exists())
            {
                plant.TextHead?.SetActive(showPlantHealth != 0);
                plant.UpdateText();
            }
        }
    }

    /// <summary>Zombie health texts on or off; every zombie's label follows.</summary>
    public void ShowZombieHealth()
    {
        showZombieHealth = !showZombieHealth;
        foreach (var zombie in board.zombieArray)
        {
            if (zombie.Exists() && zombie.healthText.Exists())
            {
                zombie.healthText.gameObject.SetActive(showZombieHealth);
                zombie.UpdateHealthText();
            }
        }
    }
}
