namespace Tessel.Tweeners;

/// <summary>Receives the messages that a screen broadcasts to its children.</summary>
public interface IScreenListener
{
    void OnShow();

    void OnHide();
}
