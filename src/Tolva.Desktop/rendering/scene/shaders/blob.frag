in vec4 v_InBoxAndOpacity;
out vec4 o_Color;

const vec3 c_Shade = vec3(0.03, 0.03, 0.12);

void main()
{
    // Between an ellipse and a rectangle, as the plan of a vehicle is.
    vec2 squares = v_InBoxAndOpacity.xz * v_InBoxAndOpacity.xz;
    float inside = 1.0 - smoothstep(0.1, 1.0, dot(squares, squares));
    float nearness = max(v_InBoxAndOpacity.y * 0.5 + 0.5, 0.0);
    o_Color = vec4(c_Shade, 1.0) * (inside * nearness * v_InBoxAndOpacity.a);
}
