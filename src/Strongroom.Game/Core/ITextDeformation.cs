namespace Strongroom.Core;

/// <summary>Bends a text's characters into a shape; applied again after a text is written by message key.</summary>
public interface ITextDeformation
{
    void ApplyDeformation();
}
