namespace Lawnguard;

// The trophy drop that the win rules ask, in its least form.
public static partial class Lawnf
{
    /// <summary>
    /// Drops a trophy (the fake one when <paramref name="fake"/>) at <paramref name="position"/> under the board,
    /// moved inside the middle of the view at depth 0. With <paramref name="killZombie"/> every zombie dies and no
    /// more come. None when the template is missing.
    /// </summary>
    public static PrizeMgr? SetAward(Board board, Vector2 position, bool killZombie, bool fake)
    {
        LevelEndArt.Install();
        var template = Resources.Load<ObjectTemplate>(fake ? LevelEndArt.FakeTrophyPath : LevelEndArt.TrophyPath);
        if (template == null)
        {
            return null;
        }
        var go = EngineObject.Instantiate(template, board.transform);
        go.transform.position = new Vector3(position.X, position.Y, 0);
        if (Camera.main is { } camera)
        {
            var view = camera.WorldToViewportPoint(go.transform.position);
            view.X = Math.Clamp(view.X, 0.2f, 0.8f);
            view.Y = Math.Clamp(view.Y, 0.2f, 0.8f);
            var world = camera.ViewportToWorldPoint(view);
            go.transform.position = new Vector3(world.X, world.Y, 0);
        }
        if (killZombie)
        {
            for (int i = board.zombieArray.Count - 1; i >= 0; i--)
            {
                if (i < board.zombieArray.Count && board.zombieArray[i] is { } zombie && zombie.Exists())
                {
                    zombie.Die(0);
                }
            }
            board.boardTag.disableSummonZombie = true;
        }
        return go.GetComponent<PrizeMgr>();
    }
}
