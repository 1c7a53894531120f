// All the lighting is done here: faces are flat, and a software rasteriser pays dearly for work on each pixel.
layout(location = 0) in vec3 a_Position;
layout(location = 1) in vec3 a_Normal;
layout(location = 2) in vec4 a_Paint;
layout(location = 3) in vec2 a_Uv;

uniform mat4 u_Model;
uniform mat4 u_NormalMatrix;
uniform vec4 u_Color;       // a: the least glow, which is 1 for an unlit surface

// A ghost's two passes must arrive at the very same depth.
invariant gl_Position;
out vec4 v_ColorAndFog;

#ifdef SHADOWED
out vec3 v_Sunlit;
out vec3 v_InShadowMap;
#endif

#ifdef TEXTURED
uniform vec2 u_UvOffset;
out vec2 v_Uv;
#endif

void main()
{
    vec4 world = u_Model * vec4(a_Position, 1.0);
    vec3 normal = normalize(mat3(u_NormalMatrix) * a_Normal);
    float facing = max(dot(normal, u_ToSun.xyz), 0.0);
    gl_Position = u_ViewProjection * world;

#ifdef GHOST
    // It shines by itself, with enough of its paint to tell wheels from body, and brighter where it turns away.
    float tone = dot(a_Paint.rgb, vec3(0.3, 0.59, 0.11));
    float rim = 1.0 - abs(dot(normal, u_Depth.xyz));
    vec3 color = u_Color.rgb * (0.3 + 0.75 * sqrt(tone) + 0.2 * facing + 0.25 * rim * rim);
#else
    float glow = max(a_Paint.a, u_Color.a);
    vec3 paint = a_Paint.rgb * u_Color.rgb;
    vec3 ambient = mix(u_LightFromBelow.rgb, u_LightFromAbove.rgb, normal.y * 0.5 + 0.5);
    vec3 color = paint * mix(ambient, vec3(1.0), glow);
    vec3 sunlit = paint * u_Sunlight.rgb * (facing * (1.0 - glow));
#ifdef SHADOWED
    // Looked up a little off the surface, so that a face does not shade itself.
    v_InShadowMap = (u_WorldToShadow * (world + vec4(normal * (2.0 * u_ToSun.w), 0.0))).xyz * 0.5 + 0.5;
    v_Sunlit = sunlit;
#else
    color += sunlit;
#endif
#endif

    v_ColorAndFog = vec4(color, fogDepthAt(world));
#ifdef TEXTURED
    v_Uv = a_Uv + u_UvOffset;
#endif
}
