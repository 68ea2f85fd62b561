using Microsoft.Xna.Framework.Graphics;

namespace Tiklo.Desktop.Rendering;

/// <summary>How triangles are filled. Blending, filtering and the depth test each cost a software renderer dearly.</summary>
/// <param name="Opaque">Replaces what is there instead of blending with it.</param>
/// <param name="Exact">Texels fall one to one on pixels and need no filtering.</param>
/// <param name="Depth">How it uses the depth buffer, if at all.</param>
readonly record struct Pen(Texture2D Texture, bool Opaque, bool Exact, DepthStencilState? Depth = null);
