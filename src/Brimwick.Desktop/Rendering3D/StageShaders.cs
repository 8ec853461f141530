/*
 * Holds the GLSL sources that StagePainter compiles. Vertex feeds Ink and the two variants of
 * Surface, which differ only in what PICTURE expands to; BlurVertex and Blur form a separate pass
 * over a finished picture. Uniform names must match the strings that StagePainter sets.
 */
namespace Brimwick.Desktop.Rendering3D;

/// <summary>The printed look: three flat tones, dots in the darkest, and one white highlight on what shines.</summary>
internal static class StageShaders
{
    /// <summary>
    /// Positions arrive in clip space and pass through. Colour and surface are flat, so a triangle
    /// takes them from one of its vertices, while normal and uv are interpolated.
    /// </summary>
    public const string Vertex = """
        layout(location = 0) in vec4 aPosition;
        layout(location = 1) in vec4 aColor;
        layout(location = 2) in vec3 aSurface;
        layout(location = 3) in vec3 aNormal;
        layout(location = 4) in vec2 aUv;
        flat out vec4 color;
        flat out vec3 surface;
        out vec3 normal;
        out vec2 uv;
        void main() { gl_Position = aPosition; color = aColor; surface = aSurface; normal = aNormal; uv = aUv; }
        """;

    public const string Ink = """
        flat in vec4 color;
        out vec4 result;
        void main() { result = color; }
        """;

    /// <summary>Sampling is the dearest thing a software rasteriser does, so plain paint has a shader without it.</summary>
    public const string Painted = "#define PICTURE vec4(1)\n" + Surface;

    /// <summary>
    /// The define has to stand before Surface, whose code uses it.
    /// </summary>
    public const string Textured = "uniform sampler2D picture;\n#define PICTURE texture(picture, uv)\n" + Surface;

    /// <summary>
    /// Needs no vertex data: ids 0, 1 and 2 give the corners (-1,-1), (3,-1) and (-1,3). That one
    /// triangle covers the whole target, with uv running from 0 to 1 across it.
    /// </summary>
    public const string BlurVertex = """
        out vec2 uv;
        void main() { uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2; gl_Position = vec4(uv * 2 - 1, 0, 1); }
        """;

    /// <summary>
    /// Averages four evenly spaced samples centred on the pixel. The smear is in uv units: a move
    /// of .2 at intensity 1 with longest .05 is scaled by .25, giving offsets of .00625 and .01875
    /// either way. The 1e-6 avoids dividing by zero where nothing moved.
    /// </summary>
    public const string Blur = """
        uniform sampler2D picture;
        uniform mat4 toLastFrame;
        uniform float intensity, longest;
        in vec2 uv;
        out vec4 result;
        void main()
        {
            vec4 before = toLastFrame * vec4(uv * 2 - 1, 0, 1);
            vec2 smear = (before.xy / before.w * .5 + .5 - uv) * intensity;
            smear *= min(1, longest / max(length(smear), 1e-6));
            result = (texture(picture, uv - smear * .375) + texture(picture, uv - smear * .125)
                + texture(picture, uv + smear * .125) + texture(picture, uv + smear * .375)) / 4;
        }
        """;

    /// <summary>
    /// The function above is a narrow ramp, from 0 at the edge to 1 a sixtieth later, which keeps
    /// tone borders crisp but smooth. With surface.x at 1, lit .4 only dims the paint to .92, and
    /// lit .1 adds the tint and dots. Dots follow gl_FragCoord, so they stay fixed to the picture
    /// and not the surface. The highlight mixes towards paint.aaa, which is white in premultiplied
    /// colour, and the last line scales alpha along with the colour for the same reason.
    /// </summary>
    private const string Surface = """
        uniform float dotPitch;
        flat in vec4 color;
        flat in vec3 surface;
        in vec3 normal;
        in vec2 uv;
        out vec4 result;

        const vec3 toLight = vec3(-.42, .62, .66);
        const vec3 toHighlight = vec3(-.5, .42, .757);
        const vec3 shadeTint = vec3(.8, .77, .88);

        float above(float edge, float value) { return clamp((value - edge) * 60, 0, 1); }

        void main()
        {
            vec3 n = normalize(normal);
            float lit = dot(n, toLight);
            float shade = surface.x * (1 - above(.24, lit));
            float top = surface.x * above(.72, n.y);
            float aside = surface.x * (1 - above(.5, lit));

            vec2 cell = fract(vec2(gl_FragCoord.x + gl_FragCoord.y, gl_FragCoord.x - gl_FragCoord.y) / (dotPitch * 1.414)) - .5;
            float dots = clamp((.24 - length(cell)) * dotPitch + .5, 0, 1);

            vec4 paint = color * PICTURE;
            paint.rgb *= (1 + .06 * top) * (1 - .08 * aside) * mix(vec3(1), shadeTint * (1 - .24 * dots), shade);
            paint.rgb = mix(paint.rgb, paint.aaa, .85 * surface.y * above(3.86, 4 * dot(n, toHighlight)));
            result = paint * mix(1, .45 + .55 * dots, surface.z);
        }
        """;
}
