namespace Strongroom.Presentation;

/// <summary>One chosen hint: its place in the hint list, its title and text in the current language, its flag and its picture.</summary>
public sealed record HintData
{
    public HintData(int index, string name, string location, string content, bool showImage = false, string id = "")
    {
        this.index = index;
        this.name = name;
        this.location = location;
        this.content = content;
        this.showImage = showImage;
        this.id = id == "" ? name : id;
    }

    /// <summary>The 0-based position among all hints of the list, whether or not they apply.</summary>
    public int index { get; }

    /// <summary>The title.</summary>
    public string location { get; }

    public string content { get; }

    /// <summary>The room flag that marks the hint as done.</summary>
    public string name { get; }

    public bool showImage { get; }

    /// <summary>The name of the picture to show; the flag's name unless given.</summary>
    public string id { get; }
}
