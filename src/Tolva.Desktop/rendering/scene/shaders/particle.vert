layout(location = 0) in vec3 a_Position;
layout(location = 1) in vec4 a_Color;
layout(location = 2) in vec4 a_Shape;   // the corner in -1..1, softness, glow

out vec4 v_Color;
out vec3 v_CornerAndHardness;

// The least of the radius over which the edge fades, so that even a crisp disc is not jagged.
const float c_CrispEdge = 0.12;

// How much of what is behind it a glowing particle lets through. Letting all through would turn it white under a day sky.
const float c_GlowClearness = 0.2;

void main()
{
    vec4 world = vec4(a_Position, 1.0);
    vec3 light = min(u_LightFromAbove.rgb + 0.6 * u_Sunlight.rgb, 1.0);
    float alpha = a_Color.a * (1.0 - fogShare(fogDepthAt(world)));
    v_Color = vec4(a_Color.rgb * mix(light, vec3(1.0), a_Shape.w), 1.0 - c_GlowClearness * a_Shape.w) * alpha;
    v_CornerAndHardness = vec3(a_Shape.xy, 1.0 / mix(c_CrispEdge, 1.0, a_Shape.z));
    gl_Position = u_ViewProjection * world;
}
