using System.Numerics;
using Microsoft.Extensions.DependencyInjection;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Scenes;
using Strongroom.Shell;
using Strongroom.Tests.Presentation;

namespace Strongroom.Tests.Room;

/// <summary>
/// The room scene as the game builds it, with the room's definition and texts and its own face scripts, on
/// small stand-in faces laid out from a list of their paths (the bake's form, without pictures). Taps go
/// to the middle of a child through the real dispatcher.
/// </summary>
sealed class RingStage : IDisposable
{
    public RingStage(Func<string, RoomFace?> scripts, IEnumerable<(string Face, string[] Paths)> faces)
    {
        GameSettings.Reset();
        EndController.Reset();
        folder = Directory.CreateTempSubdirectory("strongroom-faces-").FullName;
        Game = new TestGame(language: "en-GB");
        GameSettings.language = LanguageType.En;
        Game.App.Scenes.KeepAcrossScenes(ShippedManagers.WithoutAds());
        Game.Frame();
        Game.App.Scenes.Register("End", () => [new Node("EndRoot")]);
        Game.Load(MainScene.Name, () => [Build(scripts, faces)]);
        Game.Frame();
    }

    readonly string folder;

    public TestGame Game { get; }
    public RoomModel Model => MainController.roomView!.Node.Root.Get<ContainerScope>()!.Services!.GetRequiredService<RoomModel>();
    public string Face => Model.currentFace.Value;
    public string Message => Model.currentMessage.Value;

    public T Script<T>() where T : RoomFace => MainController.roomView!.GetFace<T>()!;

    public void Wait(double seconds)
    {
        for (double t = 0; t < seconds - 1e-9; t += 1.0 / 60) Game.Frame();
    }

    /// <summary>Every path of a child-path table, for a stand-in face that has all the children its script uses.</summary>
    public static string[] PathsOf<T>() where T : new()
    {
        var table = new T();
        return [.. typeof(T).GetFields().Where(f => f.FieldType == typeof(string)).Select(f => (string)f.GetValue(table)!)];
    }

    /// <summary>A tap on the middle of the shown face's child, wherever it lies on the screen.</summary>
    /// <summary>The shown face's child at this path, if it has one.</summary>
    public Node? Child(string path) => MainController.roomView!.Node.Find(Face + "/" + path);

    public void Tap(string path)
    {
        var node = Child(path) ?? throw new ArgumentException($"{Face} has no {path}.");
        var rect = node.ScreenRect;
        Game.Tap(rect.MidX, rect.MidY);
    }

    public bool Shows(string path) => Child(path) is { ActiveInHierarchy: true };

    /// <summary>What the text on the shown face's child says.</summary>
    public string Text(string path) => Child(path)?.Get<Engine.Text>()?.Content ?? "";

    public void Select(string item) => Model.itemSelected.SetValue(item);

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(folder, recursive: true);
        GameSettings.Reset();
        EndController.Reset();
    }

    Node Build(Func<string, RoomFace?> scripts, IEnumerable<(string Face, string[] Paths)> faces)
    {
        var view = new Node("RoomView", Rect.At(0, Theme.HeaderHeight, 640, 640)) { new RoomView(), new RectMask() };
        view.Scale = new Vector2(0.75f);
        foreach (var (name, paths) in faces)
        {
            var face = FaceLoader.Build(Bake(name, paths), name);
            face.Add(scripts(name) ?? new RoomFace());
            view.Add(face);
        }
        return RoomViewStage.Scene(new Strongroom.Room.Configuration(), view);
    }

    /// <summary>
    /// Writes a view's file with one 70-unit cell per path, row by row, clear of each other; a path ending
    /// in "Text" is a text plate.
    /// </summary>
    string Bake(string face, string[] paths)
    {
        var dir = Path.Combine(folder, face);
        Directory.CreateDirectory(dir);
        // Parents before their children, as the bake writes them.
        var nodes = paths.OrderBy(path => path.Count(c => c == '/')).Select((path, k) =>
        {
            float x = 10 + 75 * (k % 8), y = 10 + 75 * (k / 8);
            string text = path.EndsWith("Text", StringComparison.Ordinal) ? ", \"text\": true" : "";
            return $$"""{ "path": "{{path}}", "rect": [{{x}}, {{y}}, 70, 70]{{text}} }""";
        });
        File.WriteAllText(Path.Combine(dir, "face.json"), $$"""{ "face": "{{face}}", "size": 640, "nodes": [{{string.Join(",\n", nodes)}}] }""");
        return dir;
    }
}
