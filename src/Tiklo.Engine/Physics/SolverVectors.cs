/*
 * Converts to the solver library's own vector type, which shares its name with the one used here.
 */
namespace Tiklo.Engine.Physics;

static class SolverVectors
{
    public static nkast.Aether.Physics2D.Common.Vector2 ForSolver(this Vector2 vector) => new(vector.X, vector.Y);
}
