namespace Orvel.Kivo.Common.Tap;

/// <summary>Turns the first finger into taps on what the main camera shows, except while a dialog is open.</summary>
public sealed class TouchManagerTapHandler : Module
{
    const float RAYCAST_DISTANCE = 200;
    const float WORLD_TAP_DISTANCE_THRESHOLD = 0.3f;

    /// <summary>Finds flat colliders instead of solid ones; this needs a camera without perspective.</summary>
    public bool Touch2d;

    /// <summary>Minus the depth at which a finger's travel is measured.</summary>
    public float distanceFromCamera = -25;

    public string? touchIncludeLayerName;

    /// <summary>Layers of volumes that sense things in the scene and are never meant for a finger.</summary>
    public string[] touchExcludeLayerNames = [];

    LayerMask includeLayerMask = LayerMask.All;
    Vector2 clickStartScreenPosition;
    SceneObject? tapBeginObject;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!string.IsNullOrEmpty(touchIncludeLayerName))
        {
            includeLayerMask = LayerMask.Of(touchIncludeLayerName);
        }
        else if (touchExcludeLayerNames.Length > 0)
        {
            includeLayerMask = LayerMask.AllBut(touchExcludeLayerNames);
        }
        if (Modal.IsModalOpen())
        {
            SetInteractive(false);
        }
    }

    protected override void OnEnable() => Modal.MODAL_OPEN_SIGNAL.AddListener(HandleModal);

    protected override void OnDisable() => Modal.MODAL_OPEN_SIGNAL.RemoveListener(HandleModal);

    protected override void OnFrame()
    {
        if (!interactive || Touches.All is not [var touch, ..] || Camera.Main is not { } camera)
        {
            return;
        }
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Begin(camera, touch.Position);
                break;
            case TouchPhase.Ended:
                End(camera, touch.Position);
                break;
            case TouchPhase.Canceled:
                Cancel();
                break;
        }
    }

    void HandleModal(bool open)
    {
        if (open)
        {
            StopAllRoutines();
            SetInteractive(false);
        }
        else
        {
            StartRoutine(ResumeAfterClosingTap());
        }
    }

    IEnumerator ResumeAfterClosingTap()
    {
        yield return null;
        SetInteractive(true);
    }

    void Begin(Camera camera, Vector2 position)
    {
        clickStartScreenPosition = position;
        Cancel();
        tapBeginObject = HitTest(camera, position);
        tapBeginObject?.Get<ITapBeginHandler>()?.HandleTapBegin();
    }

    void End(Camera camera, Vector2 position)
    {
        // Small fingers wobble, so only sideways travel, which scrolls the scene, spoils a tap.
        if (MathF.Abs(WorldX(camera, position) - WorldX(camera, clickStartScreenPosition)) <= WORLD_TAP_DISTANCE_THRESHOLD)
        {
            (tapBeginObject.OrNull() ?? HitTest(camera, position))?.Get<ITapHandler>()?.HandleTap();
        }
        tapBeginObject?.Get<ITapEndHandler>()?.HandleTapEnd();
        tapBeginObject = null;
    }

    void Cancel()
    {
        tapBeginObject?.Get<ITapCancelHandler>()?.HandleTapCancel();
        tapBeginObject = null;
    }

    float WorldX(Camera camera, Vector2 position) => camera.ScreenToWorld(position.WithZ(-distanceFromCamera)).X;

    SceneObject? HitTest(Camera camera, Vector2 position)
    {
        if (Touch2d)
        {
            return Physics.ColliderAt(camera.ScreenToWorld(position.WithZ()).XY(), includeLayerMask)?.Owner;
        }
        return Physics.Raycast(camera.ScreenToRay(position), out var hit, includeLayerMask, RAYCAST_DISTANCE) ? hit.Object : null;
    }
}
