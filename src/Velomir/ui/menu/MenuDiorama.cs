namespace Velomir;

/// <summary>The main menu's centrepiece: a floating lawn round which cars drive.</summary>
public static class MenuDiorama
{
    public static SceneObject Build() => SceneObject.Ui("Diorama")
        .Size(1040, 760)
        .With(new ModelImage { Viewpoint = Viewpoint.Orbit(new Vector3(0, -0.4f, 0), yaw: 0, pitch: 34, distance: 42) })
        .Add(new SceneObject("Island").With(new MeshRenderer(Island())).With(new AutoRotateView(new Vector3(0, 8, 0))));

    private static Mesh Island()
    {
        var model = new MeshBuilder();
        model.Shadowless(() => model.Cylinder(new Vector3(0, -1, 0), 11, 1, Color.Hex(0x86D94E), sides: 48));
        model.Ball(new Vector3(-4, 2.4f, 2), 1.8f, Finish.Gradient(Color.Hex(0x2FA84A), Color.Hex(0x8FE04F)), 14);
        model.Box(new Vector3(2, 0.8f, -2), new Vector3(2, 1.2f, 4), 0.4f, new Finish(Palettes.Paints[0]).Glossy(), detail: 2);
        return model.Build();
    }
}
