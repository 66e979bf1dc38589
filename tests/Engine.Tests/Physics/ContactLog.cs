/*
 * Turns the physics callbacks of one entity into lines of text in a list that the caller hands in,
 * so several logs can share a list and show the order in which both sides were told. Stays are
 * counted without a line, and contact points are gathered beside the lines.
 */
namespace Engine.Tests;

/// <summary>Notes the contacts of its entity, as "Own enter Other".</summary>
internal sealed class ContactLog(List<string> lines) : Component
{
    public Action? OnEnter { get; init; }
    public int Stays { get; private set; }
    public List<ContactPoint> FirstPoints { get; } = [];

    protected override void OnTriggerEnter(Collider other)
    {
        Note("enter", other);
        // Runs after the line is written, so an OnEnter that throws or destroys the entity still
        // leaves its entry.
        OnEnter?.Invoke();
    }

    protected override void OnTriggerStay(Collider other) => Stays++;

    protected override void OnTriggerExit(Collider other) => Note("exit", other);

    protected override void OnCollisionEnter(Collision collision)
    {
        Note("hit", collision.Collider);
        FirstPoints.AddRange(collision.Contacts);
    }

    protected override void OnCollisionExit(Collision collision) => Note("part", collision.Collider);

    protected override void OnTriggerEnter2D(Collider2D other) => Note("enter", other);

    protected override void OnTriggerExit2D(Collider2D other) => Note("exit", other);

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        Note("hit", collision.Collider);
        FirstPoints.Add(new(collision.Point.WithZ(), collision.Normal.WithZ()));
    }

    private void Note(string what, Component other) => lines.Add($"{Entity.Name} {what} {other.Entity.Name}");
}
