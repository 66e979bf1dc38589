using System.Diagnostics.CodeAnalysis;

namespace Tessel.NavierStokesFluids;

/// <summary>
/// A square of fluid that carries dye, simulated wholly on the graphics device. It shows on its entity's mesh renderer or, beside a
/// camera, in place of the camera's picture. It only moves when <see cref="ManualUpdate"/> is called.
/// </summary>
public class NSFluids : Component, IImageEffect
{
    private const int GROUP_SIZE = 8;
    private const int DIFFUSION_ITERATIONS = 20;
    private const int DYE_PASS = 0;
    private const int DISPLAY_PASS = 1;
    private const float INJECTING_EASE = 0.1f;
    private const float IDLE_EASE = 0.4f;
    private const float FAR_AWAY = 1e7f;

    // Keeps the weights of the diffusion finite in a fluid without viscosity.
    private const float LEAST_VISCOSITY = 1e-20f;

    /// <summary>The side of the simulation in cells, at least 8.</summary>
    public int m_Resolution = 512;

    /// <summary>Iterations of the pressure solve, of two passes each.</summary>
    public int m_JacobiIterations = 20;

    /// <summary>Viscosity of the fluid. A more viscous fluid will spread slower.</summary>
    public float m_Viscosity = 1e-6f;

    /// <summary>Force induced by fluid injection.</summary>
    public float m_Force = 300;

    /// <summary>Rotation speed of the fluid injection, in degrees per second.</summary>
    public float m_RotationSpeed = 45;

    /// <summary>Exponent relates to how big/small the injection surface is. A bigger exponent is a smaller injection surface.</summary>
    public float m_Exponent = 200;

    /// <summary>Obstacles that block the fluid: black on white.</summary>
    public Texture2D? m_ObstacleTexture;

    /// <summary>Color to inject.</summary>
    public Color m_DyeColor = new(1, 0, 0);

    public ComputeShader m_ComputeShader = Resources.Get<ComputeShader>("Shaders/NSFluids");
    public Shader m_Shader = Resources.Get<Shader>("Shaders/NSFluidsDye");

    private Vector2 m_NextInput;
    private bool m_AddFluid;
    private ComputeShader? m_ComputeShaderSheet;
    private Material? m_ShaderSheet;
    private Vector2 m_Direction = Vector2.UnitX;
    private float m_CurrentForce;
    private float m_DxSquared;
    private VFB? m_VFB;
    private RenderTexture? m_ColorRT1;
    private RenderTexture? m_ColorRT2;

    /// <summary>The current dye image, premultiplied by its alpha. Two images take turns at this, step by step.</summary>
    public RenderTexture? ColorRT => m_ColorRT1;

    public int ThreadCountX => (m_Resolution + GROUP_SIZE - 1) / GROUP_SIZE;
    public int ThreadCountY => ThreadCountX;
    public int ResolutionX => ThreadCountX * GROUP_SIZE;
    public int ResolutionY => ThreadCountY * GROUP_SIZE;

    [MemberNotNullWhen(true, nameof(m_ComputeShaderSheet), nameof(m_ShaderSheet), nameof(m_VFB), nameof(m_ColorRT1), nameof(m_ColorRT2))]
    private bool IsReady => m_VFB is not null;

    public static void DiscardBuffer(RenderTexture? rt) => rt?.Release();

    /// <summary>A cleared buffer of 16-bit floats. A side of 0 stands for that of the simulation.</summary>
    public RenderTexture AllocateBuffer(int componentCount, int width = 0, int height = 0)
    {
        var format = componentCount == 1 ? TextureFormat.RHalf : TextureFormat.RgbaHalf;
        var buffer = new RenderTexture(width == 0 ? ResolutionX : width, height == 0 ? ResolutionY : height, format);
        buffer.ClearRT();
        return buffer;
    }

    /// <summary>Allocates everything, or disables the component on a device without compute shaders.</summary>
    public void Init()
    {
        if (!Graphics.SupportsCompute)
        {
            if (Enabled) Debug.LogWarning("[NSFluids] The fluid is disabled: it needs compute shaders (OpenGL 4.3), which this device lacks.", this);
            Enabled = false;
            return;
        }

        m_Resolution = int.Max(m_Resolution, GROUP_SIZE);
        m_ComputeShaderSheet = m_ComputeShader.Copy();
        for (var kernel = Kernels.Advect; kernel <= Kernels.Jacobi2; kernel++)
        {
            m_ComputeShaderSheet.SetTexture(kernel, "Obstacles", m_ObstacleTexture);
        }

        m_ShaderSheet = new(m_Shader);
        m_ShaderSheet.SetTexture("_Obstacles", m_ObstacleTexture);

        m_VFB = new(AllocateBuffer(2), AllocateBuffer(2), AllocateBuffer(2), AllocateBuffer(1), AllocateBuffer(1));
        m_ColorRT1 = AllocateBuffer(4, m_Resolution, m_Resolution);
        m_ColorRT2 = AllocateBuffer(4, m_Resolution, m_Resolution);
        Entity.Find<MeshRenderer>()?.Material.MainTexture = m_ColorRT1;
    }

    /// <summary>Starts again with still, clear fluid.</summary>
    public void Reset()
    {
        Clear();
        Init();
    }

    /// <summary>Frees all that the fluid holds on the device.</summary>
    public void Clear()
    {
        if (!IsReady) return;

        m_ComputeShaderSheet.Release();
        foreach (var buffer in (ReadOnlySpan<RenderTexture>)[m_VFB.V1, m_VFB.V2, m_VFB.V3, m_VFB.P1, m_VFB.P2, m_ColorRT1, m_ColorRT2])
        {
            DiscardBuffer(buffer);
        }

        (m_ComputeShaderSheet, m_ShaderSheet, m_VFB, m_ColorRT1, m_ColorRT2) = (null, null, null, null, null);
    }

    /// <summary>Has the next step inject dye and force at a point, from -0.5 to 0.5 each way.</summary>
    public void InjectDyeAt(Vector2 pos) => (m_AddFluid, m_NextInput) = (true, pos);

    /// <summary>Advances the fluid by the frame's time. While time stands still it does nothing.</summary>
    public void ManualUpdate()
    {
        var deltaTime = Time.Delta;
        if (!IsReady || deltaTime <= 0) return;

        var (sheet, buffers) = (m_ComputeShaderSheet, m_VFB);
        sheet.SetFloat("Time", Time.Now);
        sheet.SetFloat("DeltaTime", deltaTime);
        var force = EaseInjection(deltaTime);

        Advect(sheet, buffers);
        Diffuse(sheet, buffers, deltaTime);
        m_Direction = m_Direction.Rotate(m_RotationSpeed * deltaTime);
        AddForce(sheet, buffers, force);
        Project(sheet, buffers);

        m_ShaderSheet.SetVector("_ForceOrigin", new(m_AddFluid ? m_NextInput : m_NextInput + new Vector2(FAR_AWAY), 0, 0));
        m_ShaderSheet.SetFloat("_ForceExponent", m_Exponent);
        m_ShaderSheet.SetFloat("_DeltaTime", deltaTime);
        m_ShaderSheet.SetTexture("_VelocityField", buffers.V1);
        m_ShaderSheet.SetColor("_DyeColor", m_DyeColor);
        Graphics.Blit(m_ColorRT1, m_ColorRT2, m_ShaderSheet, DYE_PASS);

        m_AddFluid = false;
        (m_ColorRT1, m_ColorRT2) = (m_ColorRT2, m_ColorRT1);
    }

    public void OnRenderImage(RenderTexture source, RenderTexture destination)
    {
        if (IsReady) Graphics.Blit(m_ColorRT1, destination, m_ShaderSheet, DISPLAY_PASS);
        else Graphics.Copy(source, destination);
    }

    protected override void OnFirstFrame() => Reset();

    protected override void OnDestroy() => Clear();

    // Returns the force of this step. Without injection the cell size falls towards 0, which brings the fluid to rest.
    private Vector2 EaseInjection(float deltaTime)
    {
        var share = MathF.Pow(m_AddFluid ? INJECTING_EASE : IDLE_EASE, deltaTime);
        m_CurrentForce = m_AddFluid ? float.Lerp(m_CurrentForce, m_Force, share) : 0;
        m_DxSquared = float.Lerp(m_DxSquared, m_AddFluid ? 1f / (ResolutionX * ResolutionX) : 0, share);
        return m_CurrentForce * (m_NextInput + m_Direction);
    }

    private void Advect(ComputeShader sheet, VFB buffers)
    {
        sheet.SetTexture(Kernels.Advect, "U_in", buffers.V1);
        sheet.SetTexture(Kernels.Advect, "W_out", buffers.V2);
        Dispatch(sheet, Kernels.Advect);
    }

    private void Diffuse(ComputeShader sheet, VFB buffers, float deltaTime)
    {
        var alpha = m_DxSquared / (deltaTime * MathF.Max(m_Viscosity, LEAST_VISCOSITY));
        sheet.SetFloat("Alpha", alpha);
        sheet.SetFloat("Beta", alpha + 4);
        Graphics.Copy(buffers.V2, buffers.V1);
        sheet.SetTexture(Kernels.Jacobi2, "B2_in", buffers.V1);
        Relax(sheet, Kernels.Jacobi2, ("X2_in", "X2_out"), buffers.V2, buffers.V3, DIFFUSION_ITERATIONS);
    }

    private void AddForce(ComputeShader sheet, VFB buffers, Vector2 force)
    {
        sheet.SetVector("ForceOrigin", new(m_NextInput, 0, 0));
        sheet.SetFloat("ForceExponent", m_Exponent);
        sheet.SetVector("ForceVector", new(force, 0, 0));
        sheet.SetTexture(Kernels.Force, "W_in", buffers.V2);
        sheet.SetTexture(Kernels.Force, "W_out", buffers.V3);
        Dispatch(sheet, Kernels.Force);
    }

    private void Project(ComputeShader sheet, VFB buffers)
    {
        sheet.SetTexture(Kernels.PSetup, "W_in", buffers.V3);
        sheet.SetTexture(Kernels.PSetup, "DivW_out", buffers.V2);
        sheet.SetTexture(Kernels.PSetup, "P_out", buffers.P1);
        Dispatch(sheet, Kernels.PSetup);

        sheet.SetFloat("Alpha", -m_DxSquared);
        sheet.SetFloat("Beta", 4);
        sheet.SetTexture(Kernels.Jacobi1, "B1_in", buffers.V2);
        Relax(sheet, Kernels.Jacobi1, ("X1_in", "X1_out"), buffers.P1, buffers.P2, m_JacobiIterations);

        sheet.SetTexture(Kernels.PFinish, "W_in", buffers.V3);
        sheet.SetTexture(Kernels.PFinish, "P_in", buffers.P1);
        sheet.SetTexture(Kernels.PFinish, "U_out", buffers.V1);
        Dispatch(sheet, Kernels.PFinish);
    }

    // Each iteration goes there and back, so that the result ends up in the field.
    private void Relax(ComputeShader sheet, int kernel, (string In, string Out) names, RenderTexture field, RenderTexture scratch, int iterations)
    {
        for (var pass = 0; pass < 2 * iterations; pass++)
        {
            sheet.SetTexture(kernel, names.In, field);
            sheet.SetTexture(kernel, names.Out, scratch);
            Dispatch(sheet, kernel);
            (field, scratch) = (scratch, field);
        }
    }

    private void Dispatch(ComputeShader sheet, int kernel) => sheet.Dispatch(kernel, ThreadCountX, ThreadCountY);

    /// <summary>The places of the kernels in the compute shader.</summary>
    public static class Kernels
    {
        public const int Advect = 0;
        public const int Force = 1;
        public const int PSetup = 2;
        public const int PFinish = 3;
        public const int Jacobi1 = 4;
        public const int Jacobi2 = 5;
    }

    /// <summary>The velocity and pressure buffers. Between steps the velocity is in V1.</summary>
    private sealed record VFB(RenderTexture V1, RenderTexture V2, RenderTexture V3, RenderTexture P1, RenderTexture P2);
}
