// A grid over the whole picture, at the far plane. The gradient is worked out at its corners only.
layout(location = 0) in vec3 a_Position;

uniform mat4 u_ScreenToRay;
uniform vec3 u_Top;
uniform vec3 u_Horizon;
uniform vec3 u_Bottom;
uniform vec2 u_Exponents;

out vec3 v_Color;

void main()
{
    float height = normalize(mat3(u_ScreenToRay) * vec3(a_Position.xy, 1.0)).y;
    vec2 shares = 1.0 - pow(clamp(vec2(1.0 - height, 1.0 + height), 0.0001, 1.0), u_Exponents);
    v_Color = u_Top * shares.x + u_Bottom * shares.y + u_Horizon * (1.0 - shares.x - shares.y);
    gl_Position = vec4(a_Position.xy, 1.0, 1.0);
}
