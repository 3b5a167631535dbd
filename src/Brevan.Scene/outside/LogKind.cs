/*
 * Sorts log messages; only Exception still passes while Log.Enabled is off.
 */
namespace Brevan.Scene;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}
