// The ground is drawn a second time, cut down to the shadow's box, so the patch follows whatever shape it has.
layout(location = 0) in vec3 a_Position;
layout(location = 1) in vec3 a_Normal;

uniform mat4 u_Model;
uniform mat4 u_NormalMatrix;
uniform mat4 u_WorldToBox;
uniform float u_Opacity;

out vec4 v_InBoxAndOpacity;

void main()
{
    vec4 world = u_Model * vec4(a_Position, 1.0);
    vec3 inBox = (u_WorldToBox * world).xyz;
    float upward = normalize(mat3(u_NormalMatrix) * a_Normal).y;
    gl_Position = u_ViewProjection * world;
    v_InBoxAndOpacity = vec4(inBox, u_Opacity * smoothstep(0.05, 0.4, upward));
    gl_ClipDistance[0] = 1.0 - inBox.x;
    gl_ClipDistance[1] = 1.0 + inBox.x;
    gl_ClipDistance[2] = 1.0 - inBox.z;
    gl_ClipDistance[3] = 1.0 + inBox.z;
    gl_ClipDistance[4] = 1.0 - inBox.y;
    gl_ClipDistance[5] = upward - 0.05;
}
