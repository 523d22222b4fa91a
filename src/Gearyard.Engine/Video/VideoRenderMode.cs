namespace Gearyard.Engine.Video;

/// <summary>Where a video's frames go; with <see cref="APIOnly"/> the code reads <see cref="VideoPlayer.texture"/> itself.</summary>
public enum VideoRenderMode
{
    CameraFarPlane = 0,
    CameraNearPlane = 1,
    RenderTexture = 2,
    MaterialOverride = 3,
    APIOnly = 4,
}
