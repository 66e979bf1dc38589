/*
 * Builds a model of one skin under two anchor transforms, clearing the previous one first.
 * Entering the shop shows the equipped skin, a skin change shows the new one by id, and
 * onFakeSelected shows one that need not be equipped. Returning to the menu empties the stage;
 * other states leave it alone.
 */
namespace quillfen.JAQ;

/// <summary>The stage on which a skin's support and three of its cannons are shown; a locked skin is all black.</summary>
public sealed class SkinPrevisualization : SingletonBehaviour<SkinPrevisualization>
{
    private const int CANNON_COUNT = 3;
    private const int CANNONS_PER_ROW = 5;

    public required Transform m_SoclePlace;
    public required Transform m_CanonPlace;
    public float m_DistanceBetweenCanonY = 1;
    public required Material m_Black;

    /// <summary>Asks for a skin to be shown that is not equipped.</summary>
    public Action<TankSkin>? onFakeSelected;

    /// <summary>
    /// Cannons placed so far, which gives the next one its column and row; it must go back to 0
    /// whenever the stage is cleared.
    /// </summary>
    private int m_Unit;

    public MeshBender? GetDeformer { get; set; }

    public void Previsualization() => Previsualization(TankSkin.Equipped);

    public void Previsualization(int id) => Previsualization(TankSkin.Get(id));

    public void Previsualization(TankSkin skin)
    {
        ClearPrevisualization();
        ShowPrevisualization(skin);
    }

    public void ClearPrevisualization()
    {
        // Removed at once, because the new models are put under the same parents in the same call.
        m_SoclePlace.ClearChildren(isImmediate: true);
        m_CanonPlace.ClearChildren(isImmediate: true);
        m_Unit = 0;
    }

    protected override void OnCreate()
    {
        GameManager.Instance.OnStateChanged += Initialize;
        // The event carries an id and so binds to the int overload; onFakeSelected binds to the
        // one that takes a skin.
        SkinManager.Instance.OnSkinChanged += Previsualization;
        onFakeSelected += Previsualization;
    }

    protected override void OnDestroy()
    {
        if (GameManager.IsCreated()) GameManager.Instance.OnStateChanged -= Initialize;
        if (SkinManager.IsCreated()) SkinManager.Instance.OnSkinChanged -= Previsualization;
    }

    private void Initialize(State state)
    {
        if (state == State.SKIN) Previsualization();
        else if (state == State.MENU) ClearPrevisualization();
    }

    private void ShowPrevisualization(TankSkin skin)
    {
        Dress(skin.CanonSupport.Instantiate(m_SoclePlace.Position, Quaternion.Identity, m_SoclePlace), skin);
        for (var i = 0; i < CANNON_COUNT; i++) AddEntity(skin);
    }

    private void AddEntity(TankSkin skin)
    {
        // Units 0, 1 and 2 get columns 0, -1 and 1, all in row 1. A sixth cannon would start row
        // 2, as 5 / 5 + 1 = 2.
        var (column, row) = (PlayerBehaviour.ComputeRightOffset(m_Unit % CANNONS_PER_ROW), m_Unit / CANNONS_PER_ROW + 1);
        var cannon = skin.CanonBlueprint.Instantiate(m_CanonPlace);
        // The model's own tweener is stopped before the pose is set, so that it does not move the
        // cannon off it.
        cannon.Entity.Find<Tweener>()?.Stop();
        cannon.Entity.At(column, m_DistanceBetweenCanonY * row, -1).Rotated(0, 180, 0).Scaled(0.6f);
        Dress(cannon.Entity, skin);
        cannon.BendWith(PlayerBehaviour.Instance.GetDeformer);
        m_Unit++;
    }

    private void Dress(Entity model, TankSkin skin)
    {
        // The models take the stage's layer in place of their own.
        model.Transform.SetLayer(Entity.Layer);
        if (skin.IsUnlocked) return;

        foreach (var renderer in model.FindAllInChildren<Renderer>()) Array.Fill(renderer.Materials, m_Black);
    }
}
