/*
 * Models a robot and its floor polisher as two meshes facing +x, which share the glowing finish in
 * Light. Design keeps the build methods and runs them when a figure or icon is first asked for.
 */
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>A robot with a screen for a face, who keeps the car park polished.</summary>
public static class Robot
{
    private static readonly WalkerDesign Design = new(Body, Polisher);

    [Asset("Robot")]
    public static SceneObject Walker() => Design.Rig();

    [Asset("Robot Icon")]
    public static Sprite Icon() => Design.Icon();

    /// <summary>
    /// Static fields are set in the order of the text, so this comes after Design. That works
    /// because Design only stores the methods, which read Light later. Building a mesh in Design's
    /// initialiser would find it unset.
    /// </summary>
    private static readonly Finish Light = Finish.Lamp(Color.Hex(0x7DF9FF));

    /// <summary>
    /// The dark screen's front is at x 0.43 and the head's at 0.39, so the screen stands proud of
    /// the face, and the eyes and mouth are placed at its surface.
    /// </summary>
    private static Mesh Body() => Make(robot => robot
        .Box(new(0, 0.76f, 0), new(0.64f, 0.7f, 0.74f), 0.14f, Shiny(Orange), detail: 2)
        .Trim(new(0.32f, 0.74f, 0), new(0.04f, 0.26f, 0.34f), Light)
        .Rod(new(0, 1.06f, 0), new(0, 1.24f, 0), 0.14f, Slate)
        .Box(new(0, 1.54f, 0), new(0.78f, 0.68f, 0.92f), 0.18f, Shiny(White), detail: 2)
        .Box(new(0.34f, 1.56f, 0), new(0.18f, 0.44f, 0.68f), 0.08f, Shiny(Rubber))
        .Trim(new(0.43f, 1.44f, 0), new(0.03f, 0.04f, 0.2f), Light)
        .Cylinder(new(0, 1.86f, 0), 0.24f, 0.08f, Orange)
        .Rod(new(0, 1.9f, 0), new(0, 2.16f, 0), 0.035f, Slate)
        .Ball(new(0, 2.2f, 0), 0.11f, TailLamp, 7)
        .LeftAndRight(() => robot
            .Ball(new(0.42f, 1.61f, 0.16f), new Vector3(0.04f, 0.1f, 0.08f), Light, 7)
            .Ball(new(0, 1.54f, 0.46f), new Vector3(0.17f, 0.17f, 0.1f), Orange, 7)
            .Limb([new(0, 0.98f, 0.36f), new(0.14f, 0.78f, 0.48f), new(0.5f, 0.84f, 0.33f)], 0.09f, Steel, 6)
            .Rod(new(0, 0.1f, 0.2f), new(0, 0.46f, 0.2f), 0.09f, Steel)
            .Box(new(0.08f, 0.1f, 0.21f), new(0.46f, 0.2f, 0.28f), 0.08f, Slate)));

    /// <summary>
    /// The pole ends at the middle of the handle, which is level with the robot's hands.
    /// </summary>
    private static Mesh Polisher() => Make(machine => machine
        .Cylinder(new(0.9f, 0, 0), 0.4f, 0.14f, Yellow, topRadius: 0.35f, sides: 12)
        .Dome(new(0.9f, 0.14f, 0), 0.33f, Shiny(Teal), 12)
        .Ball(new(0.9f, 0.48f, 0), 0.1f, Light, 6)
        .Rod(new(0.76f, 0.34f, 0), new(0.54f, 0.84f, 0), 0.055f, Steel)
        .Rod(new(0.54f, 0.84f, -0.4f), new(0.54f, 0.84f, 0.4f), 0.055f, Slate));
}
