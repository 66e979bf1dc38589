@color _Color
@color _Emission

@pass
// Light is worked out for each vertex. Fog and the fading of shadows are too, unless they change too much across a triangle.
#if defined(LARGE_TRIANGLES) || defined(TEXTURED)
#define HAZE_PER_PIXEL
varying vec3 v_FromCamera;
#endif
varying vec3 v_Shaded;
#ifdef SHADOWS
varying vec3 v_Sunlight;
varying vec3 v_Shadow;
#endif
#ifdef TEXTURED
varying vec2 v_Uv;
#endif

@vertex
void main()
{
    vec3 position = worldPosition();
    vec3 normal = worldNormal();
    vec3 color = a_Color.rgb * a_Tint.rgb * _Color.rgb;
    vec3 shaded = color * ambientLight(normal);
    vec3 sunlight = color * sunLight(normal);
    vec3 fromCamera = position - u_CameraPosition.xyz;

#ifdef HAZE_PER_PIXEL
    v_FromCamera = fromCamera;
#else
    float range = length(fromCamera);
    float fog = fogShare(range);
    shaded = mix(shaded + _Emission.rgb + sunlight * (1.0 - shadowStrength(range)), skyColor(fromCamera.y / max(range, 1e-6)), fog);
    sunlight *= shadowStrength(range) * (1.0 - fog);
#endif

#ifdef SHADOWS
    v_Shaded = shaded;
    v_Sunlight = sunlight;
    v_Shadow = shadowPoint(position, normal);
#else
    v_Shaded = shaded + sunlight;
#endif
#ifdef TEXTURED
    v_Uv = a_Uv;
#endif
    gl_Position = u_ViewProjection * vec4(position, 1);
}

@fragment
uniform sampler2D _MainTex;

void main()
{
    vec3 color = v_Shaded;
#ifdef HAZE_PER_PIXEL
    float range = length(v_FromCamera);
#ifdef SHADOWS
    color += v_Sunlight * sunShare(v_Shadow, range);
#endif
#ifdef TEXTURED
    color *= texture(_MainTex, v_Uv).rgb;
#endif
    color = mix(color + _Emission.rgb, skyColor(v_FromCamera.y / range), fogShare(range));
#elif defined(SHADOWS)
    color += v_Sunlight * textureLod(u_ShadowMap, v_Shadow, 0.0);
#endif
    o_Color = vec4(color, 1);
}
