@color _Color
@color _Emission

@pass
// Light is worked out for each vertex. A pixel only picks how much of the sun it gets, and how much of the sky hides it.
varying vec3 v_Shaded;
varying vec3 v_Sunlight;
varying vec3 v_FromCamera;
#ifdef SHADOWS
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

    v_Shaded = color * ambientLight(normal);
    v_Sunlight = color * sunLight(normal);
    v_FromCamera = position - u_CameraPosition.xyz;
#ifdef SHADOWS
    v_Shadow = shadowPoint(position, normal);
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
    float range = length(v_FromCamera);
#ifdef SHADOWS
    vec3 color = v_Shaded + v_Sunlight * sunShare(v_Shadow, range);
#else
    vec3 color = v_Shaded + v_Sunlight;
#endif
#ifdef TEXTURED
    color *= texture(_MainTex, v_Uv).rgb;
#endif
    o_Color = vec4(mix(color + _Emission.rgb, skyColor(v_FromCamera.y / range), fogShare(range)), 1);
}
