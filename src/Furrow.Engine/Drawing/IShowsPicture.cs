namespace Furrow.Engine.Drawing;

/// <summary>A sprite or an image.</summary>
public interface IShowsPicture
{
    Picture? Picture { get; set; }
}
