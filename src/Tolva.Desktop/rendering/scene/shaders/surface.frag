in vec4 v_ColorAndFog;
out vec4 o_Color;

#ifdef TEXTURED
uniform sampler2D u_Texture;
in vec2 v_Uv;
#endif

#ifdef SHADOWED
uniform sampler2DShadow u_ShadowMap;
in vec3 v_Sunlit;
in vec3 v_InShadowMap;

float sunShare()
{
    float share = 0.25 * (textureOffset(u_ShadowMap, v_InShadowMap, ivec2(-1, 0)) + textureOffset(u_ShadowMap, v_InShadowMap, ivec2(1, 0))
        + textureOffset(u_ShadowMap, v_InShadowMap, ivec2(0, -1)) + textureOffset(u_ShadowMap, v_InShadowMap, ivec2(0, 1)));

    // Shadows fade out towards the edge of the map.
    vec3 outward = abs(v_InShadowMap * 2.0 - 1.0);
    return mix(share, 1.0, smoothstep(0.8, 1.0, max(outward.x, max(outward.y, outward.z))));
}
#endif

void main()
{
    vec3 color = v_ColorAndFog.rgb;
#ifdef SHADOWED
    color += v_Sunlit * sunShare();
#endif
#ifdef TEXTURED
    vec4 texel = texture(u_Texture, v_Uv);
    if (texel.a < 0.5)
    {
        discard;
    }

    color *= texel.rgb;
#endif
    o_Color = vec4(mix(color, u_FogColor.rgb, fogShare(v_ColorAndFog.a)), 1.0);
}
