namespace GameLogic;

/// <summary>Camera set-up.</summary>
public static class CameraUtils
{
    /// <summary>Lays the interface over the picture of <paramref name="mainCamera"/>.</summary>
    public static void AddCameraStack(Camera? camera, Camera? mainCamera) => mainCamera?.Overlays.Add(GameHost.Current.Windows.Camera);
}
