namespace Pallowen.Game.Menus.Shell.Orbit;

/// <summary>Turns the camera's parent around the bike: slowly by itself, until the player first spins it by a drag.</summary>
public sealed class RTSCam : Component
{
    private const float Friction = 1.8f;

    // The part of the screen that takes drags, in shares of its width and height. The garage's panel narrows it.
    private const float Left = 0.15f, Right = 0.85f, RightInGarage = 0.6f, Bottom = 0.2f, Top = 0.8f;

    public bool dragged;
    public float orbitSpeedX;
    public float orbitSpeedY = 4;
    public float rotXSpeedModifier = 5.4f;
    public float rotYSpeedModifier = 5.4f;
    public float minRotX = -20;
    public float maxRotX = 70;
    public float panSpeedModifier = 1;
    public bool dfDragFlag;

    protected override void OnEnable() => Gesture.Dragging += OnDragging;

    protected override void OnDisable() => Gesture.Dragging -= OnDragging;

    protected override void OnUpdate()
    {
        float dt = Time.Delta;
        var angles = Euler.Angles(Transform.Rotation);
        float pitch = Math.Clamp((angles.X > 180 ? angles.X - 360 : angles.X) + orbitSpeedX * dt, minRotX, maxRotX);
        Transform.Parent!.Rotation = Euler.Rotation(pitch, angles.Y + orbitSpeedY * dt, 0);
        if (!dragged) return;

        orbitSpeedX *= 1 - Friction * dt;
        orbitSpeedY *= 1 - Friction * dt;
    }

    private void OnDragging(DragInfo dragInfo)
    {
        var (x, y) = (dragInfo.pos.X / Screen.Width, dragInfo.pos.Y / Screen.Height);
        if (x < Left || x > (MenuGlobals.isGarageActive ? RightInGarage : Right) || y is < Bottom or > Top) return;
        if (MenuGlobals.isOnStartingScreen) return;

        dragged = true;
        if (dragInfo.type == DragInfo.RightButton || dfDragFlag) return;

        orbitSpeedX = rotXSpeedModifier * -dragInfo.delta.Y;
        orbitSpeedY = rotYSpeedModifier * dragInfo.delta.X;
    }
}
