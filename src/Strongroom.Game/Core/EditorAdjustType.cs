namespace Strongroom.Core;

/// <summary>The layout chosen while editing the scenes.</summary>
public enum EditorAdjustType
{
    WebGL = 0,
    Mobile = 1,
}
