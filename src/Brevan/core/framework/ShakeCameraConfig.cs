/*
 * Plain values with defaults: two shakes at speed 100, while both amounts stay zero until set.
 */
using System.Numerics;

namespace TamselFramework;

/// <summary>The settings of a camera shake.</summary>
public sealed class ShakeCameraConfig
{
    public int numberOfShakes = 2;
    public Vector3 shakeAmount;
    public Vector3 rotationAmount;
    public float speed = 100;
    public float decay = 0.2f;
    public bool multiplyByTimeScale = true;
}
