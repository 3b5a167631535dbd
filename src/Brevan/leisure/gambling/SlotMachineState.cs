namespace Brevan;

/// <summary>The phases of a spin.</summary>
public enum SlotMachineState
{
    Running,
    SlowDown,
    Stop,
}
