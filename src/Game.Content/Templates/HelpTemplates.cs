using static quillfen.JAQ.Content.Models;

namespace quillfen.JAQ.Content;

/// <summary>What is good to drive into. Its triggers are generous, where those of obstacles are lenient.</summary>
public static class HelpTemplates
{
    /// <summary>With the rig's gravity, a jump of one second that is seven units high.</summary>
    private const float JUMP_POWER = 0.44f;

    public static Template BonusCannon { get; } = new(() =>
    {
        var holder = new Entity("Holder") { Motions.Spin(2.6f) }.At(0, 1.4f, 0).Scaled(1.4f);
        return new("Bonus cannon")
        {
            new BoxCollider { Center = new(0, 1, 0), Size = new(2, 2, 1.6f), IsTrigger = true },
            new BonusTank { m_BonusSpawnPlace = holder.Transform, m_Parent = holder.Transform },
            Shadowless(PropModels.Pedestal),
            holder,
        };
    });

    // The key stops every animation under its parent when it is taken, so it has a parent of its own.
    public static Entity Key()
    {
        var model = Model(PropModels.Key, Materials.Glowing).With(Motions.Spin(1.8f), Motions.Bob(0.6f)).At(0, 2.6f, 0).Scaled(1.7f);
        var key = new Entity("Key")
        {
            new BoxCollider { Center = new(0, 1.5f, 0), Size = new(2.6f, 3, 2), IsTrigger = true },
            new KeyBehaviour { m_CollectEffect = Effects.KeySparkle, m_FXSpawnRoot = model.Transform },
            model,
        };
        return new("Key place") { key };
    }

    public static Entity Ramp()
    {
        var model = new Entity("Spring") { Model(PropModels.Ramp).Scaled(1, 1.5f, 1.15f) };
        return new("Ramp")
        {
            new BoxCollider { Center = new(0, 0.4f, 0), Size = new(3.6f, 0.8f, 2), IsTrigger = true },
            new JumperBehaviour { m_JumpPower = JUMP_POWER, m_Visual = model.Transform },
            model,
        };
    }

    // A pad doubles the speed once, for it switches itself off on contact; pads in a row double it again and again.
    public static Entity BoostPad() =>
        Shadowless(PropModels.BoostPad).With(new BoxCollider { Size = new(2.4f, 0.8f, 0.2f), IsTrigger = true }, new BoostBehaviour());
}
