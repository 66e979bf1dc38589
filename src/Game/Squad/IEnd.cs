namespace quillfen.JAQ;

/// <summary>What the squad does at the arrival line.</summary>
public interface IEnd
{
    void Trigger();
}
