namespace Tessel.MobileToolkit.GDPR;

/// <summary>An adapter that hears the user's request to be forgotten.</summary>
public interface IGDPRForgettable
{
    void GDPRForgetUser();
}
