// What holds for a whole frame. The layout is that of FrameUniforms.
layout(std140) uniform Frame
{
    mat4 u_ViewProjection;
    mat4 u_WorldToShadow;
    vec4 u_Depth;           // dotted with a point, gives its depth in front of the camera
    vec4 u_ToSun;           // w: the width of a texel of the shadow map, in metres
    vec4 u_Sunlight;
    vec4 u_LightFromAbove;
    vec4 u_LightFromBelow;
    vec4 u_FogColor;
    vec4 u_Fog;             // slope and offset of the fog's depth; z: 1 when exponential fog is squared
};

// Unclamped and linear in the depth, so that it interpolates exactly across the largest triangle.
float fogDepthAt(vec4 world)
{
    return dot(u_Depth, world) * u_Fog.x + u_Fog.y;
}

// How much of a colour the fog hides.
float fogShare(float fogDepth)
{
#if defined(UNFOGGED)
    return 0.0;
#elif defined(EXPONENTIALFOG)
    float ahead = max(fogDepth, 0.0);
    return 1.0 - exp(-ahead * mix(1.0, ahead, u_Fog.z));
#else
    return clamp(fogDepth, 0.0, 1.0);
#endif
}
