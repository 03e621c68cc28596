using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Taxi;

/// <summary>The city sizes the taxi-count level opens, and the camera's zoom-out when a new size opens.</summary>
public sealed partial class CostumerManager
{
    public float initialZoom;
    public float endZoom;
    public float timerZoom;
    public float timeZoom = 2f;
    public bool zooming;
    public bool leveldUp;
    public Vector3 camPosition;

    /// <summary>The city size a taxi-count level opens: 0 below level 5, 1 below level 15, then 2.</summary>
    public static int CitySizeFor(int taxiLevel) => taxiLevel < 5 ? 0 : taxiLevel < 15 ? 1 : 2;

    /// <summary>The zoom fraction of the taxi camera: 0 at the closest zoom, 1 at <see cref="maxZoom"/> or beyond.</summary>
    public float ZoomFraction
    {
        get
        {
            if (cam is null || maxZoom == minZoom)
            {
                return 0f;
            }

            return GameMath.Clamp01((cam.OrthographicSize - minZoom) / (maxZoom - minZoom));
        }
    }

    /// <summary>The zoom fraction of the scene's taxi camera, or 0 without one.</summary>
    public static float CurrentZoomFraction => Instance?.ZoomFraction ?? 0f;

    /// <summary>The camera sizes per city size for this screen.</summary>
    public float[] ZoomArray => iPhoneX.NotchScreen ? zoomCityiphoneX : zoomCity;

    public void updateCitySize()
    {
        leveldUp = false;
        var old = citySize;
        citySize = CitySizeFor(TaxiKeys.TaxiLevel(Scene.Prefs));
        foreach (var obstacle in obstacles)
        {
            obstacle?.SetActive(citySize == 0);
        }

        if (citySize != old)
        {
            leveldUp = true;
            camPosition = cam?.Transform.LocalPosition ?? Vector3.Zero;
        }

        CameraHandler.Instance?.changeCamera();
    }

    public void startZoomCity()
    {
        if (cam is null || !TryZoom(citySize, out var size))
        {
            return;
        }

        cam.OrthographicSize = size;
        minZoom = ZoomArray[0];
        if (CameraHandler.Instance is { } handler)
        {
            handler.desiredZoom = size;
        }
    }

    public void updateZoomCity()
    {
        if (!leveldUp || cam is null || !TryZoom(citySize, out var size))
        {
            return;
        }

        endZoom = size;
        initialZoom = cam.OrthographicSize;
        zooming = true;
        timerZoom = 0f;
    }

    private void ZoomStep(float frameTime)
    {
        if (!zooming || cam is null)
        {
            return;
        }

        timerZoom += frameTime;
        cam.OrthographicSize = GameMath.Lerp(initialZoom, endZoom, timerZoom / timeZoom);
        cam.Transform.LocalPosition = camPosition;
        if (timerZoom < timeZoom)
        {
            return;
        }

        cam.OrthographicSize = endZoom;
        if (CameraHandler.Instance is { } handler)
        {
            handler.desiredZoom = endZoom;
            handler.desiredX = camPosition.X;
            handler.desiredZ = camPosition.Z;
        }

        zooming = false;
    }

    private bool TryZoom(int size, out float zoom)
    {
        var sizes = ZoomArray;
        zoom = 0f;
        if (sizes.Length == 0)
        {
            return false;
        }

        zoom = sizes[Math.Clamp(size, 0, sizes.Length - 1)];
        return true;
    }
}
