using System.Runtime.InteropServices;

namespace VelvetDune.Engine.Rendering;

/// <summary>The scene as the host is to draw it: a view for each camera, in drawing order. Reused from frame to frame.</summary>
public sealed class DrawList(int shadowResolution = 1024)
{
    private readonly List<Camera> _cameras = [];
    private readonly List<CameraView> _views = [];

    public ReadOnlySpan<CameraView> Views => CollectionsMarshal.AsSpan(_views);

    /// <summary>Drawn last, over every camera.</summary>
    public UIDrawList UI { get; } = new();

    public void Build()
    {
        UI.Build();
        RendererTable.Refresh();
        foreach (var skin in SkinnedMeshRenderer.Running)
            skin.Pose();

        ChooseCameras();
        for (var i = 0; i < _cameras.Count; i++)
        {
            if (i == _views.Count)
                _views.Add(new CameraView(_cameras[i]));
            _views[i].Film(_cameras[i], shadowResolution);
        }

        // A spare view would keep the scene that it last showed alive.
        _views.RemoveRange(_cameras.Count, _views.Count - _cameras.Count);
    }

    private void ChooseCameras()
    {
        _cameras.Clear();
        foreach (var camera in Camera.Running)
        {
            if (camera is { Target: null, OnlyIntoTexture: true })
                continue;
            var index = _cameras.Count;
            while (index > 0 && Turn(_cameras[index - 1]) > Turn(camera))
                index--;
            _cameras.Insert(index, camera);
        }

        // Whatever a later camera paints over need not be drawn.
        var covered = false;
        for (var i = _cameras.Count - 1; i >= 0 && _cameras[i].Target is null; i--)
        {
            if (covered)
                _cameras.RemoveAt(i);
            else
                covered = _cameras[i].Clear != CameraClear.Nothing;
        }
    }

    private static long Turn(Camera camera) => camera.Depth + (camera.Target is null ? 1L << 32 : 0);
}
