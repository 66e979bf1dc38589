using Engine.UI;
using Tessel.Theme;
using Tessel.Widgets;

namespace quillfen.JAQ.Content;

/// <summary>What the player brings to a level: the vehicle with its squad, and the camera that follows it.</summary>
public static class RigTemplate
{
    /// <summary>Units a second. With <see cref="RANGE"/> it gives a lone cannon six shots at a target, three cannons 17 and five 27.</summary>
    private const float SPEED = 14;

    private const float RANGE = 21;

    /// <summary>What a jump loses of its upward speed in each physics step.</summary>
    private const float GRAVITY = 0.014f;

    private const float RIDE_HEIGHT = 0.4f;
    private const float HALF_WIDTH = 1.25f;

    // The end sequence's camera poses are fixed relative to the rig, and frame the boss from here.
    private static readonly Vector3 s_CameraRig = new(0, 1.2f, -9);

    public static Entity Build() =>
        new("Rig") { new Spotlight(), Vehicle().At(0, RIDE_HEIGHT, 0), CameraRig().At(s_CameraRig + Vector3.Up * RIDE_HEIGHT) };

    private static Entity Vehicle()
    {
        var steering = new MoveLateral { m_Multiplier = 1.5f };
        var probe = new Entity("Floor probe").At(0, 1, 0);
        Entity[] trails = [Effects.WheelDust.Build().At(-1.3f, -0.2f, -2.5f), Effects.WheelDust.Build().At(1.3f, -0.2f, -2.5f)];
        return new("Vehicle")
        {
            new MoveForward { m_Speed = SPEED },
            steering,
            new PlayerMovement { m_MoveLateral = steering },
            new PlayerJump { m_Deceleration = GRAVITY, m_YOffset = RIDE_HEIGHT, m_DetectorPosition = [probe.Transform] },
            new VehicleDust { m_TakeOffHeight = RIDE_HEIGHT + 0.1f, m_Trails = [.. trails.Select(trail => trail.Get<ParticleSystem>())] },
            probe,
            Squad(),
            trails,
            Effects.ShotCharge.Build().At(0, 2, 2.4f).With(new PlayWhileCharging()),
            Effects.BoostStreaks.Build().With(new PlayOnBoost()),
        };
    }

    private static Entity Squad()
    {
        var socle = new Entity("Socle") { new RotateControls { m_ClampedRotation = new(-10, 10) } }.At(0, -RIDE_HEIGHT, -1);
        var top = new Entity("Top") { new StackTop() }.At(0, 1, -1);
        var counter = Counter();
        return new Entity("Squad")
        {
            new RigidBody { IsKinematic = true },
            new BoxCollider { Center = new(0, 0.7f, -0.6f), Size = new(HALF_WIDTH * 2, 2, 2.4f), IsTrigger = true },
            new PlayerBehaviour { m_Unit = 0, m_SoclePlace = socle.Transform, m_ShooterUI = counter.Get<ShooterUI>() },
            new ObstacleDetector { m_Distance = RANGE, m_DetectorHorizontalDistance = HALF_WIDTH + 0.2f },
            new BulletEnd { m_HyperBeam = EndTemplates.Shot, m_Explosion = Effects.LaunchBlast },
            new RotateControlsZ { m_ClampedRotation = new(3, -3) },
            socle,
            top,
            new Entity("Counter place")
            {
                new SmoothFollow_JAQ { target = top.Transform, OnlyY = true, smoothPosition = 8, offset = new(0, 2.5f, 0) },

                // The counter doubles its own scale.
                WorldLabels.FacingCamera(counter, WorldLabels.SCALE * 0.29f),
            }.At(0, 3.5f, -2.2f),
        }.Tagged(Tags.PLAYER);
    }

    private static Entity Counter() => WorldLabels.Canvas("Counter").With(
            Ui.Shape(UiSprites.Pill, UiColors.Ink).Sized(136, 92),
            Ui.Shape(UiSprites.Pill, UiColors.DeepBlue).Sized(124, 80).Part(out Image background),
            Ui.Shape(UiSprites.Pill, UiColors.Blue).Sized(124, 80).Part(out Image coolDown),
            Ui.Text("1", TextStyle.Heading with { Size = 64 }).Sized(112, 90).Anchored(Anchor.Center, 0, 3).Part(out Label number))
        .With(new ShooterUI { m_Text = number, m_Image = Filling(coolDown), m_Background = background });

    private static Image Filling(Image image)
    {
        image.Fill = ImageFill.LeftToRight;
        return image;
    }

    private static Entity CameraRig()
    {
        // The first cannon widens the view by five degrees, as the first of every row does.
        var camera = new Camera { FieldOfView = CameraCrane.FIRST_FIELD_OF_VIEW - 5, NearClip = 1, FarClip = 400 };
        var (height, pitch) = CameraCrane.Start;
        return new("Camera rig")
        {
            new MoveForward { m_Speed = SPEED },
            new CameraBehaviour { m_SmoothFollow = 6.5f, m_YOffset = s_CameraRig.Y },
            new CameraCrane { m_Camera = camera },
            new Shaker { m_UseProjectionMatrix = false, m_Strength = 1, m_Duration = 0.35f },
            new Entity("Camera") { camera, new AudioListener() }.Tagged(Camera.MAIN_TAG).At(0, height, -9.5f).Rotated(pitch, 0, 0),
        };
    }
}
