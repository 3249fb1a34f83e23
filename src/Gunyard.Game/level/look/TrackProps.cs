using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Level;

/// <summary>The props a track's data asks for: phone booths, ledges under raised enemies, reflector boards.</summary>
public static class TrackProps
{
    public static readonly Vector3 BoardSize = new(0.12f, 1.6f, 1.8f);

    /// <summary>A red booth beside the road with a light on top: amber while waiting, green once the checkpoint is saved.</summary>
    public static void Phonebooth(Transform relive)
    {
        var booth = SceneObject.Create("Phonebooth", relive);
        booth.transform.localPosition = new Vector3(0, 0, 2.8f);
        var t = booth.transform;
        Shapes.Box(t, "Frame", new Vector3(0, 1.2f, 0), new Vector3(0.9f, 2.4f, 0.9f), LevelLook.BoothRed);
        Shapes.Box(t, "Glass", new Vector3(0, 1.15f, -0.46f), new Vector3(0.7f, 1.7f, 0.04f), LevelLook.Glass);
        Shapes.Box(t, "Roof", new Vector3(0, 2.45f, 0), new Vector3(1.05f, 0.12f, 1.05f), LevelLook.BoothRed);
        booth.AddComponent<BlobShadow>().radius = 0.8f;
        var component = booth.AddComponent<Phonebooth>();
        component.noPassShow = Shapes.Part(t, "Waiting", PrimitiveType.Sphere, new Vector3(0, 2.65f, 0), new Vector3(0.3f), LevelLook.LightWaiting);
        component.passShow = Shapes.Part(t, "Passed", PrimitiveType.Sphere, new Vector3(0, 2.65f, 0), new Vector3(0.34f), LevelLook.LightPassed);
        component._noPassObj = Shapes.Box(t, "Sign", new Vector3(0, 2.1f, -0.47f), new Vector3(0.6f, 0.2f, 0.03f), LevelLook.LightWaiting);
        component._passObj = Shapes.Box(t, "SignPassed", new Vector3(0, 2.1f, -0.47f), new Vector3(0.6f, 0.2f, 0.03f), LevelLook.LightPassed);
    }

    /// <summary>A concrete ledge on steel legs under an enemy that stands above the road; the road stays clear beneath.</summary>
    public static void Ledge(Transform root, Vector3 feet)
    {
        var ledge = SceneObject.Create("Ledge", root);
        ledge.transform.localPosition = feet;
        var t = ledge.transform;
        Shapes.Box(t, "Deck", new Vector3(0, -0.15f, 0), new Vector3(1.4f, 0.3f, 2.6f), LevelLook.Concrete);
        float leg = feet.Y - 0.3f;
        foreach (float z in new[] { -1.2f, 1.2f })
            Shapes.Box(t, "Leg", new Vector3(0, -0.3f - leg / 2, z), new Vector3(0.18f, leg, 0.18f), LevelLook.Steel);
    }

    public static void BoardLook(Transform board)
    {
        Shapes.Box(board, "Mirror", Vector3.Zero, BoardSize, LevelLook.Mirror);
        Shapes.Box(board, "Back", new Vector3(0.08f, 0, 0), new Vector3(0.05f, BoardSize.Y + 0.1f, BoardSize.Z + 0.1f), LevelLook.Steel);
    }
}
