namespace Tarvello.Engine;

/// <summary>What a host with a screen gives the engine to draw with.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws a camera's picture into its target, or into the frame that is being made.</summary>
    void Draw(Shot shot);

    /// <summary>Lays the <see cref="Overlay"/> over the frame. Without a screen camera it lies on black.</summary>
    void FinishFrame();

    /// <summary>The pixels of a camera's target, or of the frame just finished when there is none.</summary>
    Texture Read(RenderTexture? target);
}
