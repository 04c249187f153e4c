namespace Tinloom;

/// <summary>What the toolkit needs to know of the main camera: its orthographic half height and its width over height.</summary>
public interface IMainCameraView
{
    float orthographicSize { get; }
    float aspect { get; }
}
