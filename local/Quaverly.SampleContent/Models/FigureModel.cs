using Quaverly.Engine.Space;
using Quaverly.SampleContent.Cast;

namespace Quaverly.SampleContent.Models;

/// <summary>
/// An idol as a small solid figure in her stage dress, about 1.3 units tall, standing on the origin and facing the
/// viewer (towards −z). Hair, dress and eyes take her own colours.
/// </summary>
internal static class FigureModel
{
    private const float HeadY = 0.98f;
    private static readonly Color Frill = Color.Hex(0xFFFAF6);

    public static Mesh Of(Idol idol)
    {
        var looks = idol.Looks;
        var dress = idol.Color;
        var shade = dress.Mix(Color.Hex(0x35265E), 0.35f);
        var mesh = new MeshBuilder();

        foreach (var side in (float[])[-1, 1])
        {
            mesh.Box(new(side * 0.07f, 0.045f, -0.01f), new(0.085f, 0.09f, 0.13f), shade);
            mesh.Frustum(new(side * 0.07f, 0.08f, 0), 0.036f, 0.042f, 0.32f, 6, Frill);
        }

        mesh.Frustum(new(0, 0.34f, 0), 0.25f, 0.25f, 0.04f, 12, Frill);
        mesh.Frustum(new(0, 0.37f, 0), 0.24f, 0.11f, 0.22f, 12, dress);
        mesh.Frustum(new(0, 0.57f, 0), 0.1f, 0.085f, 0.23f, 8, dress.Mix(Color.White, 0.2f), depth: 0.8f);
        mesh.Box(new(0, 0.76f, -0.075f), new(0.1f, 0.05f, 0.03f), shade);
        mesh.Frustum(new(0, 0.79f, 0), 0.035f, 0.035f, 0.05f, 6, looks.Skin);
        Arms(mesh, looks.Skin, dress);

        mesh.Sphere(new(0, HeadY, 0), new(0.2f, 0.19f, 0.19f), 6, 12, looks.Skin);
        Face(mesh, looks);
        Hair(mesh, looks);
        mesh.Sphere(new(0.14f, HeadY + 0.17f, -0.02f), new(0.045f), 3, 6, dress.Mix(Color.White, 0.1f));
        return mesh.Build();
    }

    private static void Arms(MeshBuilder mesh, Color skin, Color dress)
    {
        foreach (var side in (float[])[-1, 1])
        {
            mesh.Sphere(new(side * 0.12f, 0.77f, 0), new(0.055f), 3, 6, Frill);
            mesh.Placement = Matrix4x4.CreateRotationZ(side * 0.35f) * Matrix4x4.CreateTranslation(side * 0.2f, 0.52f, 0);
            mesh.Frustum(Vector3.Zero, 0.025f, 0.032f, 0.26f, 6, skin);
            mesh.Sphere(new(0, -0.01f, 0), new(0.034f), 3, 6, dress.Mix(Color.White, 0.7f));
            mesh.Placement = Matrix4x4.Identity;
        }
    }

    private static void Face(MeshBuilder mesh, Looks looks)
    {
        foreach (var side in (float[])[-1, 1])
        {
            mesh.Box(new(side * 0.075f, HeadY - 0.02f, -0.175f), new(0.055f, 0.075f, 0.03f), looks.Eyes.Mix(Color.Hex(0x17113F), 0.3f));
            mesh.Box(new(side * 0.065f, HeadY, -0.19f), new(0.018f, 0.018f, 0.01f), Color.White);
            mesh.Box(new(side * 0.11f, HeadY - 0.07f, -0.16f), new(0.04f, 0.018f, 0.02f), Color.Hex(0xFFB3C1));
        }

        mesh.Box(new(0, HeadY - 0.1f, -0.175f), new(0.035f, 0.012f, 0.02f), Color.Hex(0xD9536F));
    }

    private static void Hair(MeshBuilder mesh, Looks looks)
    {
        var (hair, tips) = (looks.Hair, looks.HairTips);
        mesh.Sphere(new(0, HeadY + 0.035f, 0.035f), new(0.215f, 0.2f, 0.2f), 6, 12, hair);
        mesh.Box(new(0, HeadY + 0.11f, -0.15f), new(0.3f, 0.07f, 0.07f), hair);
        foreach (var side in (float[])[-1, 1])
            mesh.Box(new(side * 0.18f, HeadY - 0.04f, -0.06f), new(0.05f, 0.22f, 0.08f), hair);

        switch (looks.HairStyle)
        {
            case HairStyle.TwinTails or HairStyle.LowTails or HairStyle.Pigtails or HairStyle.Buns:
                foreach (var side in (float[])[-1, 1])
                    Tail(mesh, new(side * 0.22f, HeadY + 0.08f, 0.04f), side * 0.3f, 0.5f, hair, tips);
                break;
            case HairStyle.SideTail or HairStyle.SideBraid:
                Tail(mesh, new(0.2f, HeadY + 0.08f, 0.04f), 0.35f, 0.45f, hair, tips);
                break;
            case HairStyle.Ponytail or HairStyle.TopKnot:
                Tail(mesh, new(0, HeadY + 0.15f, 0.2f), 0, 0.55f, hair, tips);
                break;
            case HairStyle.Bob or HairStyle.Pixie:
                mesh.Frustum(new(0, HeadY - 0.12f, 0.04f), 0.2f, 0.22f, 0.16f, 10, hair, depth: 0.9f);
                break;
            default:
                mesh.Frustum(new(0, HeadY - 0.5f, 0.1f), 0.2f, 0.19f, 0.55f, 10, hair, depth: 0.45f);
                mesh.Frustum(new(0, HeadY - 0.56f, 0.1f), 0.18f, 0.2f, 0.06f, 10, tips, depth: 0.45f);
                break;
        }
    }

    /// <summary>A lock that hangs from its root, leaning out by a turn about z in radians.</summary>
    private static void Tail(MeshBuilder mesh, Vector3 root, float lean, float length, Color hair, Color tips)
    {
        mesh.Sphere(root, new(0.07f), 3, 6, hair);
        mesh.Placement = Matrix4x4.CreateRotationZ(MathF.PI + lean) * Matrix4x4.CreateTranslation(root);
        mesh.Frustum(Vector3.Zero, 0.065f, 0.02f, length * 0.8f, 8, hair);
        mesh.Frustum(new(0, length * 0.8f, 0), 0.022f, 0.005f, length * 0.2f, 8, tips);
        mesh.Placement = Matrix4x4.Identity;
    }
}
