namespace Engine.UI;

/// <summary>While one of these is enabled, only canvases get input: to all other code, the user has let go of everything.</summary>
public sealed class ModalInput : Component
{
    private static List<ModalInput> Standing => PerRun<List<ModalInput>>.Value;

    /// <summary>Whether an interface element lies under a modal screen that is not its own, which holds back the keys meant for it.</summary>
    public static bool IsUnderModal(Entity element) => Standing.Exists(modal =>
        !element.Transform.IsWithin(modal.Transform) && EventSystem.CompareStacking(modal.Entity, element) > 0);

    protected override void OnEnable()
    {
        Standing.Add(this);
        Input.Feed.ModalCount++;
        Input.Feed.CancelAll();
    }

    protected override void OnDisable()
    {
        Standing.Remove(this);
        Input.Feed.ModalCount--;
    }
}
