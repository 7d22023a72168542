/*
 * An empty static class that holds no state and runs nothing.
 */
namespace Hollowmerrow.Engine;

internal static class Placeholder
{
}
