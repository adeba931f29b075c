namespace Lawnguard;

/// <summary>How the level's code reaches the HUD of its board.</summary>
public static class BoardHuds
{
    extension(Board? board)
    {
        /// <summary>The board's HUD (card bank, buttons, counters); none before it is up or once it is taken down.</summary>
        public InGameUI? Hud => board.Exists() && board.inGameUI.Exists() ? board.inGameUI : null;
    }
}
