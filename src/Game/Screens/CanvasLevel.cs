namespace quillfen.JAQ;

/// <summary>The banner with the level's number.</summary>
public sealed class CanvasLevel : BaseCanvas
{
    private const string PREFIX_LEVEL = "LEVEL ";

    public required Label m_LevelText;

    /// <param name="value">The level's index.</param>
    public void UpdateLevelText(int value) => m_LevelText.Text = PREFIX_LEVEL + (value + 1);

    protected override void OnFirstFrame()
    {
        UpdateLevelText(DataManager.Instance.CurrentLevel);
        GameManager.Instance.OnStateChanged += UpdateOnMenu;
    }

    protected override IEnumerator<Wait> _Show()
    {
        UpdateLevelText(DataManager.Instance.CurrentLevel);
        yield break;
    }

    // The cheat that selects a level changes the number while the banner shows.
    private void UpdateOnMenu(State state)
    {
        if (state == State.MENU) UpdateLevelText(DataManager.Instance.CurrentLevel);
    }
}
