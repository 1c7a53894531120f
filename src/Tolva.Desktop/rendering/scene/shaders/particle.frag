in vec4 v_Color;
in vec3 v_CornerAndHardness;
out vec4 o_Color;

void main()
{
    vec2 corner = v_CornerAndHardness.xy;
    float cover = clamp((1.0 - dot(corner, corner)) * v_CornerAndHardness.z, 0.0, 1.0);
    o_Color = v_Color * (cover * cover);
}
