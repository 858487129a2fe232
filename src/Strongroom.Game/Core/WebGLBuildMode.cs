namespace Strongroom.Core;

/// <summary>Where a web build is published: the maker's own site or an outside game portal.</summary>
public enum WebGLBuildMode
{
    Korbel = 0,
    Portal = 1,
}
